/*
 * Animates a slot's node from its current place to the cell in RelatedPosition and leaves the
 * slot's grid fields alone. Begin builds a straight slide, or a two-part jump where the loop
 * wraps, and a tween drives it. When the tween ends, Finish settles the node before the caller's
 * callback runs.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Moves one travelling slot, with its piece, to the next cell of its loop.</summary>
public sealed class PuzzleBeltConveyorMover(PuzzleStage stage, PuzzleBeltConveyorSlot targetSlot)
{
    public PuzzleBeltConveyorSlot TargetSlot { get; } = targetSlot;

    public void Begin(PuzzleAdjustValue adjustValue, Action callback)
    {
        TargetSlot.Piece?.StopAnimation();
        TargetSlot.Piece?.ResetLocalScaleAndPosition();

        var start = TargetSlot.Node.Position;
        var goal = ToWorld(TargetSlot.RelatedPosition);
        var move = TargetSlot.IsJumpAhead
            ? CreateJump(start, goal, adjustValue)
            : progress => TargetSlot.Node.Position = Vector2.Lerp(start, goal, progress);

        Tween.Progress(TargetSlot.Node, adjustValue.BeltConveyorTime, move)
            .Ease(adjustValue.BeltConveyorAnimationCurve)
            .OnComplete(Finish + callback);
    }

    /// <summary>The slot fades out half a cell beyond the end of the belt and back in half a cell before its start.</summary>
    private Action<float> CreateJump(Vector2 start, Vector2 goal, PuzzleAdjustValue adjustValue)
    {
        // The neighbours in the loop give the direction of travel at each end, so the cell leading
        // here and the goal must both hold a slot.
        var before = ToWorld(stage.SlotSet.GetSlotFromRelatedPosition(TargetSlot.Position)!.Position);
        var after = ToWorld(stage.SlotSet.GetSlot(TargetSlot.RelatedPosition)!.RelatedPosition);
        // On a belt running right, exit lies half a cell right of start and entry half a cell left
        // of goal.
        var exit = start + HalfStep(start - before);
        var entry = goal - HalfStep(after - goal);
        return progress =>
        {
            var node = TargetSlot.Node;
            node.Alpha = adjustValue.WarpAlphaAnimationCurve.Evaluate(progress);
            node.LocalScale = new Vector2(adjustValue.WarpScaleAnimationCurve.Evaluate(progress));
            // At 0.5 the node switches from exit to entry; 0.25 is midway to exit, 0.75 midway
            // from entry to goal.
            node.Position = progress < 0.5f
                ? Vector2.Lerp(start, exit, 2 * progress)
                : Vector2.Lerp(entry, goal, 2 * progress - 1);
        };

        static Vector2 HalfStep(Vector2 step) => Vector2.Normalize(step) * PuzzleSizeConfig.SLOT / 2;
    }

    private void Finish()
    {
        // RelatedPosition still names the goal here, because UpdatePosition runs only after the
        // movers have finished.
        TargetSlot.Node.LocalPosition = PuzzleSizeConfig.ToLocalPosition(TargetSlot.RelatedPosition);
        TargetSlot.Piece?.PlayIdleAnimation();
        TargetSlot.Piece?.UpdateSortingOrder(0);
    }

    private Vector2 ToWorld(GridPoint position) => stage.SlotSet.SlotPositionToWorldPosition(position);
}
