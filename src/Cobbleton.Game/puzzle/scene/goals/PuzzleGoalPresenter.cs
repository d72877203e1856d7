namespace Cobbleton.Game.Puzzle;

/// <summary>Keeps the progress of a play's goals, reports every change and reports, once, that all are met.</summary>
/// <param name="goalSetting">The play's goals, which are changed in place.</param>
public sealed class PuzzleGoalPresenter(PuzzleGoalSetting goalSetting)
{
    public event Action? OnProgressChanged;

    public event Action? Cleared;

    /// <summary>The goals as they were when the play began.</summary>
    public PuzzleGoalSetting OriginalGoalSetting { get; } = new(goalSetting);

    public PuzzleGoalSetting CurrentGoalSetting { get; } = goalSetting;

    /// <summary>All goals are met, and nothing changes them any more.</summary>
    public bool IsCleared { get; private set; }

    public int ObtainedRewardPieceCounts => Sum(PuzzleGoalType.RewardPiece);

    /// <summary>What to run when the piece has reached its counter; null once the goals are met.</summary>
    public Action? GetAdvancePieceProgressAction(PuzzlePieceInfo pieceInfo) =>
        IsCleared ? null : () => Change(goals => goals.GetAdvancePieceProgressAction(pieceInfo)?.Invoke());

    public void AdvanceProgress(PuzzleGoalType goalType, int advanceCount = 1) =>
        Change(goals => goals.AdvanceProgress(goalType, advanceCount));

    /// <summary>Counts targets that a gimmick has just made, and says how many more may come.</summary>
    public void AddGoalTargetCount(PuzzleGoalType goalType, int count, int remainingPotentialCount) =>
        Change(goals => goals.AddTargetCount(goalType, count, remainingPotentialCount));

    public void UpdateDamageReleasePassThroughSlotProgress() => AdvanceProgress(PuzzleGoalType.DamageReleasePassThroughSlot);

    public void SetBreedingPieceGoalNum(int breedingPieceNum, int breedingSourcePieceNum) =>
        Change(goals => goals.SetBreedingPieceGoalNum(breedingPieceNum, breedingSourcePieceNum));

    public void SetBreedingFloorNum(int breedingFloorNum) => Change(goals => goals.SetBreedingFloorNum(breedingFloorNum));

    /// <summary>How many of the kind are still needed: 0 for reward pieces, -1 when the stage does not ask for it.</summary>
    public int GetGoalNum(PuzzleGoalType goalType)
    {
        if (goalType == PuzzleGoalType.RewardPiece)
        {
            return 0;
        }

        return CurrentGoalSetting.Exists(goalType) ? Sum(goalType) : -1;
    }

    /// <summary>Whether an open goal counts the piece.</summary>
    public bool ExistGoal(PuzzlePieceInfo pieceInfo) => IsOpen(CurrentGoalSetting.GetInfo(pieceInfo));

    public bool ExistGoal(PuzzlePiece piece) => ExistGoal(new PuzzlePieceInfo(piece));

    public bool ExistGoal(PuzzleGoalType goalType) => IsOpen(CurrentGoalSetting.GetInfo(goalType));

    private static bool IsOpen(PuzzleGoalInfo? goal) => goal is { GoalType: PuzzleGoalType.RewardPiece } or { Num: > 0 };

    private int Sum(PuzzleGoalType goalType) =>
        CurrentGoalSetting.InfoList.Where(goal => goal.GoalType == goalType).Sum(goal => goal.Num);

    private void Change(Action<PuzzleGoalSetting> change)
    {
        if (IsCleared)
        {
            return;
        }

        change(CurrentGoalSetting);
        OnChangeProgress();
    }

    private void OnChangeProgress()
    {
        OnProgressChanged?.Invoke();

        // A listener may have changed the goals again, and so have cleared them already.
        if (!IsCleared && CurrentGoalSetting.IsAchieved())
        {
            IsCleared = true;
            Cleared?.Invoke();
        }
    }
}
