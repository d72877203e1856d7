namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The record of one play: what was made, used and cleared. The events and the analytics derive their figures from it.
/// </summary>
/// <param name="owner">The board, which the on-board flights of a ranking event live with.</param>
public sealed class PuzzleScore(PuzzleStage owner)
{
    private readonly Dictionary<PuzzlePieceType, int> _createdCounts = [];
    private readonly Dictionary<PuzzlePieceType, int> _usedCounts = [];
    private readonly List<(PuzzlePieceType, PuzzlePieceType)> _usedMixedPieces = [];
    private readonly Dictionary<MatchingPuzzlePieceType, int> _deletedPieceCountDict = ZeroForEach<MatchingPuzzlePieceType>();
    private readonly Dictionary<PuzzleSubItemType, int> _usedSubItemCountDict = ZeroForEach<PuzzleSubItemType>();
    private readonly HashSet<PuzzlePiece> _piecesFiredBeforeStop = [];
    private PuzzleRankingEventGoalCollector? _rankingEvent;
    private bool _shouldRecord = true;
    private bool _isRemovingGoalPiece;
    private bool _isStopRequested;

    /// <summary>Set by the puzzle scene; a board on its own reports nothing.</summary>
    public PuzzleAnalyticsInfo? AnalyticsInfo { get; set; }

    /// <summary>The pieces that one-colour erasers and changers have aimed at.</summary>
    public int OneColorEraserTargetCount { get; private set; }

    public int UsedOneColorEraserCount => GetUsedCount(PuzzlePieceType.OneColorEraser);

    /// <summary>The basic pieces cleared, by colour.</summary>
    public IReadOnlyDictionary<MatchingPuzzlePieceType, int> DeletedPieceCountDict => _deletedPieceCountDict;

    public IReadOnlyDictionary<PuzzleSubItemType, int> UsedSubItemCountDict => _usedSubItemCountDict;

    /// <summary>Every combination of two special pieces, in order.</summary>
    public IReadOnlyList<(PuzzlePieceType First, PuzzlePieceType Second)> UsedMixedPieces => _usedMixedPieces;

    /// <summary>Shows on the board what counts for the ranking event that applies to this play.</summary>
    public void StartRankingEvent(RankingEventGoalType goalType) =>
        _rankingEvent = owner.Node.Add(new PuzzleRankingEventGoalCollector(goalType));

    /// <summary>
    /// The goals are met: what is cleared from now on does not count, save the special pieces already fired, which may have
    /// won the stage with their own blast and count once they leave the board.
    /// </summary>
    public void StopRecord()
    {
        _isStopRequested = true;
        if (!_isRemovingGoalPiece)
        {
            _shouldRecord = false;
        }

        _piecesFiredBeforeStop.UnionWith(owner.SlotSet.Slots.Where(IsFiring).Select(slot => slot.Piece!));
    }

    /// <summary>
    /// Runs the removal of a piece whose goal counts it before it leaves the board. That goal may be the last one, and yet
    /// the piece that won the stage counts: the record closes once the removal is over.
    /// </summary>
    public void RemoveGoalPiece(Action removal)
    {
        if (!_shouldRecord)
        {
            removal();
            return;
        }

        _isRemovingGoalPiece = true;
        try
        {
            removal();
        }
        finally
        {
            _isRemovingGoalPiece = false;
            _shouldRecord = !_isStopRequested;
        }
    }

    /// <summary>How many special pieces of the kind have left the board.</summary>
    public int GetUsedCount(PuzzlePieceType pieceType) => _usedCounts.GetValueOrDefault(pieceType);

    /// <summary>Counts a piece that leaves the board.</summary>
    public void Record(PuzzlePiece piece)
    {
        // A piece once released may come back from its pool as a new one.
        var wasFiredBeforeStop = _piecesFiredBeforeStop.Remove(piece);
        if (!_shouldRecord && !wasFiredBeforeStop)
        {
            return;
        }

        if (piece is PuzzleBasicPiece basic)
        {
            _deletedPieceCountDict[basic.MatchingPieceType]++;
            _rankingEvent?.AddRankingEventGoalCount(ToRankingGoal(basic.MatchingPieceType), piece.Node.Position, 1);
        }
        else if (PuzzlePieceUtility.IsBooster(piece.PieceType))
        {
            Increment(_usedCounts, piece.PieceType);
            if (piece.PieceType == PuzzlePieceType.Rocket)
            {
                _rankingEvent?.AddRankingEventGoalCount(RankingEventGoalType.Rocket, piece.Node.Position, 1);
            }
        }
    }

    public void RecordCreatedBomb() => Increment(_createdCounts, PuzzlePieceType.Bomb);

    public void RecordCreatedRocket() => Increment(_createdCounts, PuzzlePieceType.Rocket);

    public void RecordCreatedPropeller() => Increment(_createdCounts, PuzzlePieceType.Propeller);

    public void RecordCreatedOneColorEraser() => Increment(_createdCounts, PuzzlePieceType.OneColorEraser);

    public void RecordMixedPiece(PuzzlePieceType piece1, PuzzlePieceType piece2) => _usedMixedPieces.Add((piece1, piece2));

    public void RecordUsedSubItem(PuzzleSubItemType subItemType) => _usedSubItemCountDict[subItemType]++;

    public void AddOneColorEraserTargetCount(Vector2 piecePosition, int count)
    {
        if (_shouldRecord)
        {
            OneColorEraserTargetCount += count;
            _rankingEvent?.AddRankingEventGoalCount(RankingEventGoalType.OneColorEraser, piecePosition, count);
        }
    }

    public void RecordUsedOneColorEraserPosition(Vector2 position) => _rankingEvent?.StartNextFlightAt(position);

    public void RecordUsedAllEraser(Vector2 position) => RecordUsedOneColorEraserPosition(position);

    public int CalcEventScore(RankingEventGoalType goalType) => goalType switch
    {
        RankingEventGoalType.Rocket => GetUsedCount(PuzzlePieceType.Rocket),
        RankingEventGoalType.OneColorEraser => OneColorEraserTargetCount,
        _ => _deletedPieceCountDict.Where(count => ToRankingGoal(count.Key) == goalType).Sum(count => count.Value),
    };

    public int CalcQuotaEventScore(QuotaEventGoalType goalType) => goalType switch
    {
        QuotaEventGoalType.Propeller => _createdCounts.GetValueOrDefault(PuzzlePieceType.Propeller),
        QuotaEventGoalType.OneColorEraser => _createdCounts.GetValueOrDefault(PuzzlePieceType.OneColorEraser),
        QuotaEventGoalType.NormalPiece => _deletedPieceCountDict.Values.Sum(),
        QuotaEventGoalType.ClearCount => 1,
        _ => 0,
    };

    // A fired special piece keeps its cell until its effect has run. A propeller leaves its cell as it fires.
    private static bool IsFiring(PuzzleSlot slot) => slot.Piece switch
    {
        PuzzlePieceRocket rocket => rocket.IsInvoked,
        PuzzleBomb => slot.IsLockedWith(PuzzleSlotLockType.ExplodeAnimation),
        PuzzleOneColorEraser eraser => eraser.IsInvoked,
        _ => false,
    };

    // Both enumerations list the colours in the same order.
    private static RankingEventGoalType ToRankingGoal(MatchingPuzzlePieceType color) =>
        RankingEventGoalType.PieceGreen + (int)color;

    private static void Increment(Dictionary<PuzzlePieceType, int> counts, PuzzlePieceType kind) =>
        counts[kind] = counts.GetValueOrDefault(kind) + 1;

    private static Dictionary<T, int> ZeroForEach<T>()
        where T : struct, Enum => Enum.GetValues<T>().ToDictionary(key => key, _ => 0);
}
