/*
 * Creates a pool for a kind when it is first asked for, then takes pieces from it and applies the
 * description to each. The typed helpers build a description and end in the generic GetPiece.
 * Building a stack uses the same path for each layer and hands the lower pieces to the top block.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Hands out pieces from one pool for each kind.</summary>
public sealed class PuzzlePieceGenerator : ReuseComponentGenerator<PuzzlePieceGenerator>
{
    private readonly OrderedDictionary<PuzzlePieceType, PuzzlePiecePool> _poolDict = [];

    /// <summary>Every piece that has been handed out and not yet released.</summary>
    public IEnumerable<PuzzlePiece> PiecesInUse => _poolDict.Values.SelectMany(pool => pool.UsingList).Cast<PuzzlePiece>();

    /// <summary>Null for the descriptions that stand for no piece.</summary>
    public PuzzlePiece? GetPiece(PuzzlePieceInfo? info) =>
        info is { PieceType: not (PuzzlePieceType.None or PuzzlePieceType.RandomMatchingPiece) }
            ? GetPiece<PuzzlePiece>(info)
            : null;

    /// <summary>Builds the stack of a cell and returns its top piece.</summary>
    public PuzzlePiece? GetPiece(PuzzlePieceInfoSet infoSet)
    {
        PuzzlePiece? top = null;
        // The list runs from bottom to top, so it is read backwards. For BasicPiece, FixedPiece,
        // PackingPiece, the packing piece becomes the top, then the fixed piece and the basic
        // piece are handed to it in that order. Entries that stand for no piece are skipped, and a
        // list without pieces gives null.
        foreach (var info in Enumerable.Reverse(infoSet.InfoList))
        {
            if (top is null)
            {
                top = GetPiece(info);
            }
            else if (top is PuzzleBlockPiece block && GetPiece(info) is { } piece)
            {
                // Under a top that is not a block, the test stops before GetPiece, so no piece is
                // taken from a pool and left without an owner.
                block.SetUnderPiece(piece);
            }
        }

        return top;
    }

    public T GetPiece<T>(PuzzlePieceType pieceType, int enduranceValue = 0)
        where T : PuzzlePiece => GetPiece<T>(new PuzzlePieceInfo(pieceType, enduranceValue));

    public T GetPiece<T>(PuzzlePieceInfo info)
        where T : PuzzlePiece
    {
        if (!_poolDict.TryGetValue(info.PieceType, out var pool))
        {
            pool = _poolDict[info.PieceType] =
                CreatePool<PuzzlePiecePool>($"{info.PieceType}Pool", $"{PieceTemplate.PATH}{info.PieceType}");
        }

        // The cast throws if T does not fit the kind, so the type and the description must agree.
        var piece = (T)pool.Get();
        piece.ApplyInfo(info);
        return piece;
    }

    public PuzzleBasicPiece GetMatchingPiece(MatchingPuzzlePieceType matchingPuzzlePieceType) =>
        GetPiece<PuzzleBasicPiece>(new PuzzlePieceInfo(matchingPuzzlePieceType));

    public PuzzleBomb GetBomb() => GetPiece<PuzzleBomb>(PuzzlePieceType.Bomb);

    public PuzzlePieceRocket GetHorizontalRocket() => GetRocket(DirectionType.Left);

    public PuzzlePieceRocket GetVerticalRocket() => GetRocket(DirectionType.Top);

    /// <summary>
    /// A roll of exactly 5000 counts as vertical.
    /// </summary>
    public PuzzlePieceRocket GetHorizontalOrVerticalRocket() =>
        RandomSource.Shared.Range(0, 10000) > 5000 ? GetHorizontalRocket() : GetVerticalRocket();

    public PuzzlePiecePropeller GetPropeller() => GetPiece<PuzzlePiecePropeller>(PuzzlePieceType.Propeller);

    public PuzzleOneColorEraser GetOneColorEraser() => GetPiece<PuzzleOneColorEraser>(PuzzlePieceType.OneColorEraser);

    private PuzzlePieceRocket GetRocket(DirectionType direction) =>
        GetPiece<PuzzlePieceRocket>(new PuzzlePieceInfo(PuzzlePieceType.Rocket, direction));
}
