/*
 * Spreads moss at the turn end and keeps the goal's moss count current. BreedIfNeeded runs
 * BreedOnce, which has PuzzleBreedingUtility choose a source and a neighbour, then adds ivy or a
 * new floor there. Stage must be set before breeding.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The moss of a board. It spreads to bare neighbours and grows ivy over the pieces of mossy ones.</summary>
public sealed class PuzzleBreedingFloorSet : PuzzleFloorSet<PuzzleBreedingFloor>
{
    private const int BREEDS_PER_TURN = 2;

    private PuzzleGoalPresenter? _goalPresenter;

    /// <summary>
    /// Evaluated on each use, so moss laid by the first breed can be a source for the second.
    /// </summary>
    private IEnumerable<PuzzleSlot> BreedingSourceSlots => GetFloorPositionList()
        .Select(Stage.SlotSet.GetSlot)
        .OfType<PuzzleSlot>()
        .Where(slot => !PuzzleSlotUtility.IsSemiPermanentLock(slot));

    public void Init(PuzzleStage stage, PuzzleGoalPresenter goalPresenter) => (Stage, _goalPresenter) = (stage, goalPresenter);

    public override int DecreaseFloorEnduranceValue(GridPoint position, int damage, int damageId)
    {
        var left = base.DecreaseFloorEnduranceValue(position, damage, damageId);
        // Less damage left means that the moss took some: 1 in and 0 out updates the goal, 1 in
        // and 1 out does not.
        if (left < damage)
        {
            UpdateBreedingPieceGoalNum();
        }

        return left;
    }

    /// <summary>
    /// Breeds twice, the second time from the board as the first left it, and calls back when both have been shown.
    /// </summary>
    public void BreedIfNeeded(Action callback) =>
        CallbackJoin.ForEach(Enumerable.Range(0, BREEDS_PER_TURN), (_, shown) => BreedOnce(shown), callback);

    private static bool CanBreed(PuzzleSlot slot) =>
        !PuzzleSlotUtility.IsSemiPermanentLock(slot) && PuzzleBreedingUtility.HoldsCoverablePiece(slot);

    private void BreedOnce(Action callback)
    {
        // With nowhere to spread, the callback must still run, or the join would wait forever.
        if (PuzzleBreedingUtility.FindBreeding(Stage, BreedingSourceSlots, CanBreed) is not (_, var target))
        {
            callback();
        }
        else if (ExistFloor(target.Position))
        {
            // The target already has moss, so its piece gets ivy and the floor count stays the
            // same.
            PuzzleBreedingUtility.Cover<PuzzleBreedingFixedPiece>(target, PuzzlePieceType.BreedingFixedPiece)
                .PlayAppearAnimation(callback);
        }
        else
        {
            CreateFloor(target).PlayBreedAnimation(callback);
            UpdateBreedingPieceGoalNum();
        }
    }

    private PuzzleBreedingFloor CreateFloor(PuzzleSlot slot)
    {
        var floor = Templates.Instantiate<PuzzleBreedingFloor>(PuzzleBreedingFloor.TEMPLATE, Node);
        floor.Node.Position = slot.Node.Position;
        // Init sets the cell and the single layer; AddFloor then makes the floor findable and
        // passes on its Damaged event.
        floor.Init(slot.Position, 1);
        AddFloor(floor);
        return floor;
    }

    private void UpdateBreedingPieceGoalNum() => _goalPresenter?.SetBreedingFloorNum(GetDamageableFloorNum());
}
