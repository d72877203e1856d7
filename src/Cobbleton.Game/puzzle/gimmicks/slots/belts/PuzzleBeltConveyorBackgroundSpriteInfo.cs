using static Cobbleton.Game.Puzzle.DirectionType;

namespace Cobbleton.Game.Puzzle;

/// <summary>The straight parts and bends from which a loop of travelling cells is painted.</summary>
/// <param name="art">The drawings are this name followed by "_straight" and "_bend".</param>
public sealed class PuzzleBeltConveyorBackgroundSpriteInfo(string art)
{
    /// <summary>The part that is entered from one side and left by another; none when both are the same.</summary>
    public Sprite? GetSprite(DirectionType fromDirection, DirectionType toDirection)
    {
        var part = (fromDirection, toDirection) switch
        {
            (Left, Right) => "straight_right",
            (Right, Left) => "straight_left",
            (Bottom, Top) => "straight_top",
            (Top, Bottom) => "straight_bottom",
            (Right, Bottom) or (Bottom, Right) => "bend_bottom_right",
            (Left, Bottom) or (Bottom, Left) => "bend_bottom_left",
            (Right, Top) or (Top, Right) => "bend_top_right",
            (Left, Top) or (Top, Left) => "bend_top_left",
            _ => null,
        };
        return part is null ? null : Sprites.Get($"{art}_{part}");
    }
}
