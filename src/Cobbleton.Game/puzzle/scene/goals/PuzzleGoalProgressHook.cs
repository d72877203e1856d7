/*
 * Runs a board action once all goals of a watched type are met. CreateHookIfNeeded picks the
 * stage's goal types that have an entry in Hooks, and OnProgressed runs and drops those that are
 * done. A type therefore fires at most once per hook object.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>Takes the pieces that yield a goal on every hit out of play once that goal is met.</summary>
public sealed class PuzzleGoalProgressHook
{
    private static readonly Dictionary<PuzzleGoalType, Action<PuzzleStage>> Hooks = new()
    {
        [PuzzleGoalType.DurabilityQuotaPiece] = CloseDurabilityQuotaPieces,
        [PuzzleGoalType.CrabHousePiece] = RemoveCrabHouses,
    };

    private readonly List<PuzzleGoalType> _awaitedGoals;

    private PuzzleGoalProgressHook(List<PuzzleGoalType> awaitedGoals) => _awaitedGoals = awaitedGoals;

    /// <summary>Null when the stage has no such goal.</summary>
    public static PuzzleGoalProgressHook? CreateHookIfNeeded(PuzzleGoalSetting goalSetting)
    {
        var awaitedGoals = goalSetting.InfoList.Select(goal => goal.GoalType).Where(Hooks.ContainsKey).Distinct().ToList();
        return awaitedGoals.Count > 0 ? new(awaitedGoals) : null;
    }

    public void OnProgressed(PuzzleStage stage, PuzzleGoalSetting currentState)
    {
        // The type leaves the list before its hook runs, and each pass searches afresh. If a
        // hook's changes to the board lead back into this method, the same hook cannot run twice.
        while (_awaitedGoals.FindLastIndex(IsAchieved) is >= 0 and var index)
        {
            var hook = Hooks[_awaitedGoals[index]];
            _awaitedGoals.RemoveAt(index);
            hook(stage);
        }

        // Goals of other types pass the test, so a type with two goals waits until both are
        // achieved.
        bool IsAchieved(PuzzleGoalType goalType) =>
            currentState.InfoList.TrueForAll(goal => goal.GoalType != goalType || goal.IsAchieved());
    }

    private static void CloseDurabilityQuotaPieces(PuzzleStage stage) =>
        stage.SlotSet.GetSlotList(PuzzlePieceType.DurabilityQuotaPiece)
            .ForEach(slot => (slot.Piece as PuzzleDurabilityQuotaPiece)?.DeactivateDamage());

    private static void RemoveCrabHouses(PuzzleStage stage)
    {
        var slots = stage.SlotSet.GetSlotList(PuzzlePieceType.CrabHousePiece);
        foreach (var slot in slots)
        {
            // The house is read before DeletePiece, as the slot may not hold it afterwards.
            var house = slot.Piece as PuzzleCrabHousePiece;
            stage.DeletePiece(slot, shouldDamageSlot: true);
            house?.DeactivateDamage();
        }

        // Falling and matching are started once, after all houses are gone, and not at all if none
        // was on the board.
        if (slots.Count > 0)
        {
            stage.StartFallingPieceDecision();
            stage.MatchIfNeeded();
        }
    }
}
