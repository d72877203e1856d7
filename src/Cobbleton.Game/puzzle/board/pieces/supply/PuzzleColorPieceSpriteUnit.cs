/*
 * Loads the sprites once and finds them by the colour's number, so the colour values must run from
 * 0 without gaps.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The six colour variants of one drawing.</summary>
public sealed class PuzzleColorPieceSpriteUnit(string art)
{
    private readonly Sprite[] _sprites =
        [.. Enum.GetValues<MatchingPuzzlePieceType>().Select(color => Sprites.Get(PieceTemplate.InColor(art, color)))];

    public Sprite? GetSprite(MatchingPuzzlePieceType matchingPieceType) => _sprites.ElementAtOrDefault((int)matchingPieceType);
}
