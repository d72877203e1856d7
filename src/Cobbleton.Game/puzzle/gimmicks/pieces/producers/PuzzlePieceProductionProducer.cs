namespace Cobbleton.Game.Puzzle;

/// <summary>Throws the cookies that ovens bake.</summary>
public sealed class PuzzlePieceProductionProducer : PuzzlePieceProducer<PuzzlePieceProductionProducer>
{
    private readonly List<Session> _sessionList = [];

    /// <param name="onComplete">Runs when every piece of this batch is in its slot.</param>
    /// <param name="onCompleteAll">Runs after that when no more pieces of the kind are needed.</param>
    /// <returns>Whether any piece was thrown and, if not, whether that was only for want of a free plain piece.</returns>
    public (bool Produced, bool ShouldRetry) ProduceAtRandom(
        Vector2 from, PuzzlePieceType pieceType, int requireCount, Action onComplete, Action<PuzzleStage> onCompleteAll)
    {
        var need = CalcRemainTargetCount(pieceType) - CalcExistingTargetPieceCount(pieceType);
        var candidates = GetFreePlainSlots();
        var count = Math.Min(Math.Min(requireCount, need), candidates.Count);
        if (count <= 0)
        {
            return (Produced: false, ShouldRetry: need > 0);
        }

        var session = new Session(pieceType, onComplete, onCompleteAll) { FlyingCount = count };
        var piece = new PuzzlePieceInfo(pieceType);
        _sessionList.Add(session);
        for (var i = 0; i < count; i++)
        {
            Throw(from, candidates, piece, slot => Replace(slot, piece, () => OnFinish(session)));
        }

        return (Produced: true, ShouldRetry: false);
    }

    /// <summary>What the kind's goal still needs; below zero when the stage has no such goal.</summary>
    public int CalcRemainTargetCount(PuzzlePieceType pieceType) =>
        PuzzlePieceUtility.TryPieceTypeToGoalType(pieceType, out var goalType) ? GoalPresenter.GetGoalNum(goalType) : 0;

    /// <summary>The pieces of a kind on the board, on their way to it, and on their way to the goal.</summary>
    public int CalcExistingTargetPieceCount(PuzzlePieceType pieceType) =>
        Stage.SlotSet.CountSlot(pieceType)
        + PuzzleProductionGenerator.Instance.GetUsingToGoalPieceProductionNum(pieceType)
        + _sessionList.Where(session => session.PieceType == pieceType).Sum(session => session.FlyingCount);

    private void OnFinish(Session session)
    {
        if (--session.FlyingCount > 0)
        {
            return;
        }

        _sessionList.Remove(session);
        session.OnComplete();
        if (CalcExistingTargetPieceCount(session.PieceType) >= CalcRemainTargetCount(session.PieceType))
        {
            session.OnCompleteAll(Stage);
        }
    }

    /// <summary>One batch of one oven.</summary>
    private sealed record Session(PuzzlePieceType PieceType, Action OnComplete, Action<PuzzleStage> OnCompleteAll)
    {
        public int FlyingCount { get; set; }
    }
}
