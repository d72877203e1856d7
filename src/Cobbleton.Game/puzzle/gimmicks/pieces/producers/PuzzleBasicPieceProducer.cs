namespace Cobbleton.Game.Puzzle;

/// <summary>Throws the shells that corals produce, and closes the corals once enough are about.</summary>
public sealed class PuzzleBasicPieceProducer : PuzzlePieceProducer<PuzzleBasicPieceProducer>
{
    private const MatchingPuzzlePieceType COLOR = PuzzleBasicProductionPiece.COLOR_TYPE;

    private int _flyingCount;

    public bool CanProduce { get; private set; } = true;

    public override void Initialize(PuzzleStage stage, PuzzleGoalPresenter goalPresenter)
    {
        base.Initialize(stage, goalPresenter);
        CanProduce = true;
    }

    /// <param name="playProduceAnimationAction">Runs once: when the flights start, or when it is clear that none will.</param>
    public void ProduceAtRandom(Vector2 appearPosition, int num, Action playProduceAnimationAction) =>
        TryToProduce(appearPosition, num, playProduceAnimationAction, TRY_COUNT);

    /// <summary>How many shells the goal and the collecting areas still want.</summary>
    public int CalcRemainTargetCount() => Stage.AreaGimmick.GetRemainFlyingTargetCapacity(COLOR)
        + (GoalPresenter.CurrentGoalSetting.InfoList.Find(goal => goal.IsTargetBasicPiece(COLOR))?.Num ?? 0);

    /// <summary>The shells on the board, on their way to it, and on their way to the goal.</summary>
    public int CalcExistingTargetPieceCount() =>
        GetPieces<PuzzleBasicPiece>().Count(piece => piece.MatchingPieceType == COLOR)
        + _flyingCount
        + PuzzleProductionGenerator.Instance.GetUsingBasicPieceProductionNum(COLOR);

    public int CalcProductionCapacity() => CalcRemainTargetCount() - CalcExistingTargetPieceCount();

    /// <summary>Opens the corals again when shells have been lost since they closed.</summary>
    public void ReOpenIfNeeded()
    {
        if (!CanProduce && CalcProductionCapacity() > 0)
        {
            CanProduce = true;
            GetPieces<PuzzleBasicProductionPiece>().ToList().ForEach(coral => coral.ActivateProduction());
        }
    }

    private void TryToProduce(Vector2 from, int num, Action onStarted, int triesLeft)
    {
        var wanted = CanProduce ? Math.Min(CalcProductionCapacity(), num) : 0;
        var candidates = GetFreePlainSlots().FindAll(slot => PuzzleSlotUtility.SlotToMatchingPieceType(slot) != COLOR);
        if (candidates.Count < wanted && triesLeft > 1)
        {
            this.DelayMethod(RETRY_SECONDS, () => TryToProduce(from, wanted, onStarted, triesLeft - 1));
            return;
        }

        for (var remaining = Math.Min(wanted, candidates.Count); remaining > 0; remaining--)
        {
            _flyingCount++;
            Throw(from, candidates, new PuzzlePieceInfo(COLOR), OnFinish);
        }

        onStarted();
    }

    private void OnFinish(PuzzleSlot slot)
    {
        _flyingCount--;
        var need = CalcProductionCapacity();
        if (need > 0)
        {
            // The shell counts as on its way until the piece in its slot has made room.
            _flyingCount++;
            Replace(slot, new PuzzlePieceInfo(COLOR), () => _flyingCount--);
        }

        if (need <= 1 && CanProduce)
        {
            CanProduce = false;
            GetPieces<PuzzleBasicProductionPiece>().ToList().ForEach(coral => coral.DeactivateProduction());
        }
    }
}
