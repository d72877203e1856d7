/*
 * Clears one match set in stages linked by callbacks. OnMatch turns the positions into slots,
 * swaps spoiled pieces, locks the cells and prepares a PuzzleMixedPieceAppearProduction if the
 * shape earns a special piece. ProcessingSlots runs once the swapped pieces have appeared: it
 * hands over to that production, or sends the slots through ProcessingSlot and lets OnMatchAfter
 * release them. The fields carry the set from stage to stage and nothing resets them, so an
 * instance serves a single match set.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Resolves one match set: clears its pieces where they stand, or gathers them into a special piece.</summary>
public sealed class PuzzleMatchProcessor
{
    /// <summary>
    /// Cells whose piece is playing its match animation. OnMatchAfter releases just these, because
    /// flown pieces and block cells are dealt with in ProcessingSlot.
    /// </summary>
    private readonly List<PuzzleSlot> _matchAnimationSlotList = [];
    private PuzzleStage _stage = null!;
    private List<PuzzleSlot> _slots = [];
    /// <summary>
    /// Null means that the shape earned no special piece and the cells are cleared where they
    /// stand.
    /// </summary>
    private PuzzleMixedPieceAppearProduction? _appearProduction;

    /// <summary>Holds a matched cell from the swap until it has been cleared.</summary>
    public static void LockMatchSlot(PuzzleSlot slot) => slot.Lock(PuzzleSlotLockType.Match);

    public static void UnlockMatchSlot(PuzzleSlot slot) => slot.UnlockIf(PuzzleSlotLockType.Match);

    public void OnMatch(PuzzleStage stage, PuzzleMatchSet matchSet)
    {
        _stage = stage;
        // Positions without a slot yield null and are dropped by OfType.
        _slots = [.. matchSet.OwnPositions.Select(stage.SlotSet.GetSlot).OfType<PuzzleSlot>()];
        var changedPieces = ChangeInterferenceGoalBasicPieceIfNeeded();
        _slots.ForEach(LockMatchSlot);

        // The shape is read from Positions, while locking and clearing work on OwnPositions.
        var mixedPieceType = PuzzleMixedPiecePatternRecognizer.FindPattern(matchSet.Positions);
        if (mixedPieceType != MixedPieceType.None)
        {
            // Built now although it plays later, because its constructor already locks the
            // gathering cells and the trigger cell during the appear animations.
            _appearProduction = new PuzzleMixedPieceAppearProduction(stage, mixedPieceType, _slots, ChooseAppearSlot(matchSet));
        }

        var appearances = new CallbackSet(ProcessingSlots);
        // This extra callback is held until the animations have been requested, so the set cannot
        // complete halfway through the loop, and ProcessingSlots still runs when no piece was
        // changed.
        var allStarted = appearances.GetCallback();
        changedPieces.ForEach(piece => piece.PlayAppearAnimation(appearances.GetCallback()));
        allStarted();
    }

    /// <summary>A trigger cell outside the set serves only while nothing else is going on there.</summary>
    private PuzzleSlot ChooseAppearSlot(PuzzleMatchSet matchSet) =>
        _stage.SlotSet.GetSlot(matchSet.AppearPosition) is { } slot && (slot.CanTouch || _slots.Contains(slot))
            ? slot
            : _stage.SlotSet.GetSlot(matchSet.NearestOwnPosition)!;

    /// <summary>One interference piece in a set spoils its plain pieces; returns the pieces that replaced them.</summary>
    private List<PuzzleInterferenceGoalBasicPiece> ChangeInterferenceGoalBasicPieceIfNeeded()
    {
        List<PuzzleInterferenceGoalBasicPiece> changed = [];
        // This test also sees a piece under a block, whereas the loop below changes only pieces
        // lying directly in a slot. With one interference piece and two basic ones, the first is
        // marked as matched and the other two are replaced and returned.
        if (!_slots.Exists(slot => PuzzleSlotUtility.GetMatchingPieceIfNeeded(slot) is PuzzleInterferenceGoalBasicPiece))
        {
            return changed;
        }

        foreach (var slot in _slots)
        {
            if (slot.Piece is PuzzleInterferenceGoalBasicPiece matched)
            {
                matched.IsMatch = true;
            }
            else if (slot.Piece is PuzzleBasicPiece basic)
            {
                var info = new PuzzlePieceInfo(PuzzlePieceType.InterferenceGoalBasicPiece, basic.MatchingPieceType);
                var piece = (PuzzleInterferenceGoalBasicPiece)PuzzlePieceGenerator.Instance.GetPiece(info)!;
                piece.IsChangedWithBasicPiece = true;
                slot.ChangePiece(piece);
                changed.Add(piece);
            }
        }

        return changed;
    }

    private void ProcessingSlots()
    {
        // Collected before any piece is released, because the block test needs the pieces still in
        // place. Cells under a block are left out, so their floor takes no damage.
        List<GridPoint> floors = [.. _slots.Where(slot => slot.Piece is not PuzzleBlockPiece).Select(slot => slot.Position)];
        if (_appearProduction is not null)
        {
            _appearProduction.Play(_stage.StartFallingPieceDecision);
        }
        else
        {
            var animations = new CallbackSet(OnMatchAfter);
            _slots.ForEach(slot => ProcessingSlot(slot, animations));
        }

        _stage.DamageFloors(floors, 1, PuzzleGimmickDamageSourceId.GenerateId());
    }

    private void ProcessingSlot(PuzzleSlot slot, CallbackSet animations)
    {
        if (slot.Piece is not MatchingPuzzlePiece piece)
        {
            // The match ran under a block, which takes the hit in place of its piece.
            UnlockMatchSlot(slot);
            _stage.ReleasePiece(slot, null, false);
            return;
        }

        if (PuzzlePieceFlyer.ShouldFlyPiece(slot))
        {
            // These pieces leave at once and are not waited for, so the cell is unlocked here and
            // stays out of the animation list. Other flying kinds only advance their progress and
            // then play the normal match animation.
            if (piece.PieceType == PuzzlePieceType.SniperPiece || PuzzlePieceUtility.ShouldFlyGoal(piece.PieceType))
            {
                UnlockMatchSlot(slot);
                PuzzlePieceFlyer.FlyIfNeeded(slot, null, null);
                return;
            }

            PuzzlePieceFlyer.GetAdvancePieceProgressAction(piece)?.Invoke();
        }

        _matchAnimationSlotList.Add(slot);
        piece.PlayMatchAnimation(animations.GetCallback());
    }

    private void OnMatchAfter()
    {
        foreach (var slot in _matchAnimationSlotList)
        {
            UnlockMatchSlot(slot);
            _stage.ReleasePiece(slot, null, false);
        }

        // Requested after the loop, so the decision finds the animated cells already released.
        _stage.StartFallingPieceDecision();
    }
}
