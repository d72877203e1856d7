namespace Cobbleton.Game.Puzzle;

/// <summary>Throws new pieces onto plain ones, for as long as the goals need them.</summary>
public abstract class PuzzlePieceProducer<T> : SingletonComponent<T>
    where T : PuzzlePieceProducer<T>
{
    /// <summary>How often a producer looks for free plain pieces before it makes do with what there is.</summary>
    public const int TRY_COUNT = 3;

    public const float RETRY_SECONDS = 0.2f;

    protected PuzzleStage Stage { get; private set; } = null!;

    protected PuzzleGoalPresenter GoalPresenter { get; private set; } = null!;

    public virtual void Initialize(PuzzleStage stage, PuzzleGoalPresenter goalPresenter) =>
        (Stage, GoalPresenter) = (stage, goalPresenter);

    /// <summary>Locks one of the candidates, drawn at random, until the flight to it has landed.</summary>
    protected static void Throw(Vector2 from, List<PuzzleSlot> candidates, PuzzlePieceInfo piece, Action<PuzzleSlot> onLanded)
    {
        var slot = candidates.GetAndRemoveAtRandom();
        var unlock = slot.Lock(PuzzleSlotLockType.BasicPieceProduction);
        PuzzleProductionGenerator.Instance.PlayBasicPieceProductionProduction(
            from, slot, piece.PieceType, piece.MatchingPieceType, unlock, flight => onLanded(flight.TargetSlot));
    }

    protected List<PuzzleSlot> GetFreePlainSlots() =>
        Stage.SlotSet.GetSlotList(PuzzlePieceType.BasicPiece).FindAll(slot => slot.CanTouch);

    protected IEnumerable<TPiece> GetPieces<TPiece>() => Stage.SlotSet.Slots.Select(slot => slot.Piece).OfType<TPiece>();

    /// <summary>Puts the new piece in as soon as the old one has left, which counts for its own goal.</summary>
    protected void Replace(PuzzleSlot slot, PuzzlePieceInfo piece, Action? onPlaced = null)
    {
        if (!PuzzlePieceFlyer.FlyIfNeeded(slot, null, Place))
        {
            Stage.ReleasePiece(slot, Place, false);
        }

        void Place(PuzzleSlot emptied)
        {
            emptied.ChangePiece(PuzzlePieceGenerator.Instance.GetPiece(piece));
            Stage.MatchIfNeeded(emptied.Position);
            onPlaced?.Invoke();
        }
    }
}
