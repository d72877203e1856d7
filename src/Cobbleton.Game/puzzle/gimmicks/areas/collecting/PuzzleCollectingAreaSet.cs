/*
 * Routes cleared pieces to collecting areas by asking for their spare capacity, which leaves out
 * pieces already in flight. Collect raises the flight count at once, so an area wanting 5 with 3
 * on the way accepts only 2 more.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Sends each cleared piece to the first of its areas that still wants the colour.</summary>
public abstract class PuzzleCollectingAreaSet<TArea, TInfo>(PuzzleEtcGimmickType gimmickType)
    : PuzzleAreaSet<TArea, TInfo>(gimmickType, goalType: null), IPuzzleMatchPieceFlyTargetArea
    where TArea : PuzzleCollectingArea<TInfo>
{
    public bool CanFlyToArea(PuzzleSlot targetSlot) => GetArea(targetSlot) is not null;

    public int GetRemainFlyingTargetCapacity(MatchingPuzzlePieceType matchingPieceType) =>
        Areas.Sum(area => area.GetTargetCapacity(matchingPieceType));

    /// <summary>
    /// With no taker this does nothing and neither callback runs, so ask CanFlyToArea first.
    /// </summary>
    public void FlyToArea(PuzzleSlot targetSlot, Action? callback, Action<PuzzleSlot>? afterLockAction) =>
        GetArea(targetSlot)?.Collect(targetSlot, callback, afterLockAction);

    private TArea? GetArea(PuzzleSlot slot) =>
        Areas.Find(area => area.GetTargetCapacity(PuzzleSlotUtility.SlotToMatchingPieceType(slot)) > 0);
}
