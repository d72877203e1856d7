/*
 * Colours an effect by using the piece type's numeric value as an index into a colour table, with
 * white for undefined values. ReuseParticlePlayer.Play resets the tint to white, so set the type
 * after Play.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>An effect that can take the colour of a piece.</summary>
public class MatchingPieceParticlePlayer : PuzzleReuseParticlePlayer
{
    private static readonly Color[] _colors =
    [
        Color.Rgb(0x6fdc3c), Color.Rgb(0xff4d52), Color.Rgb(0xffd22e),
        Color.Rgb(0x3fb4ff), Color.Rgb(0xb566ff), Color.Rgb(0xff8fc4),
    ];

    public static Color ColorOf(MatchingPuzzlePieceType matchingPieceType) =>
        Enum.IsDefined(matchingPieceType) ? _colors[(int)matchingPieceType] : Color.White;

    public void SetMatchingPieceType(MatchingPuzzlePieceType matchingPieceType) => Tint = ColorOf(matchingPieceType);
}
