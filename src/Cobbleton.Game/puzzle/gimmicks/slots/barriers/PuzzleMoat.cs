namespace Cobbleton.Game.Puzzle;

/// <summary>The fence drawn on the edge between two cells.</summary>
public sealed class PuzzleMoat : Component
{
    /// <summary>Moves from the centre of the record's first cell onto the edge.</summary>
    public void Init(PuzzleMoatInfo info)
    {
        var renderer = Node.Get<SpriteRenderer>();
        var isAcross = info.DirectionType is DirectionType.Top or DirectionType.Bottom;
        Node.LocalRotation = isAcross ? 90 : 0;
        Node.LocalPosition += PuzzleSizeConfig.ToLocalPosition(PuzzleSlotUtility.GetDirectionOffset(info.DirectionType)) / 2;
        renderer.FlipX = isAcross;
        OrderInLayerUpdater.Update(renderer, PuzzleSortingLayerType.Moat);
    }

    [Template("Prefab/Puzzle/PuzzleMoat")]
    private static Node Build() => new Node().With(GimmickArt.Renderer("slots/fence"), new PuzzleMoat());
}
