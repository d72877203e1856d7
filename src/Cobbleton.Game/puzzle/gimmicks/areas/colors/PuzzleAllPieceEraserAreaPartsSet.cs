namespace Cobbleton.Game.Puzzle;

/// <summary>The small fireworks of a barrel, in two rows.</summary>
public sealed class PuzzleAllPieceEraserAreaPartsSet
{
    private const int PARTS_PER_ROW = PuzzleAllPieceEraserAreaInfo.PART_COUNT / 2;

    private readonly List<PuzzleAllPieceEraserAreaParts> _parts = [];

    public void Init(PuzzleAllPieceEraserAreaInfo info, Node barrel)
    {
        foreach (var (index, color) in info.ColorTypes.Index())
        {
            var (row, place) = Math.DivRem(index, PARTS_PER_ROW);
            var part = new PuzzleAllPieceEraserAreaParts(color);
            barrel.AddChild(part.Assemble(place * 33 - 49.5f, row == 0 ? 36 : -36));
            _parts.Add(part);
        }
    }

    public int GetValidPartsNum() => _parts.Count(part => part.IsValid);

    public bool HasPart(MatchingPuzzlePieceType color) => FindPart(color) is not null;

    /// <summary>Sends up the first firework of the colour; false when none is left.</summary>
    public bool DisablePartsIfNeeded(MatchingPuzzlePieceType color) => Disable(FindPart(color));

    /// <summary>Sends up the topmost firework of a column drawn at random among those that have any.</summary>
    public bool DisableRandomParts()
    {
        var candidates = Enumerable.Range(0, PARTS_PER_ROW)
            .Select(column => _parts[column].IsValid ? _parts[column] : _parts[column + PARTS_PER_ROW])
            .Where(part => part.IsValid)
            .ToList();
        return candidates.Count > 0 && Disable(candidates.GetAtRandom());
    }

    public void DisableAllParts() => _parts.FindAll(part => part.IsValid).ForEach(part => part.DisableParts());

    private static bool Disable(PuzzleAllPieceEraserAreaParts? part)
    {
        part?.DisableParts();
        return part is not null;
    }

    private PuzzleAllPieceEraserAreaParts? FindPart(MatchingPuzzlePieceType color) =>
        _parts.Find(part => part.IsValid && part.MatchingPieceType == color);
}
