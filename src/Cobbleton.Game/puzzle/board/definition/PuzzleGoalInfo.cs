using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>One goal of a stage and what is left of it.</summary>
public sealed class PuzzleGoalInfo
{
    public PuzzleGoalInfo()
    {
    }

    public PuzzleGoalInfo(PuzzleGoalType goalType) => GoalType = goalType;

    /// <summary>Copies kind, colour and count.</summary>
    public PuzzleGoalInfo(PuzzleGoalInfo goal)
    {
        GoalType = goal.GoalType;
        MatchingPieceType = goal.MatchingPieceType;
        Num = goal.Num;
    }

    [JsonPropertyName("_goalType")]
    public PuzzleGoalType GoalType { get; set; } = PuzzleGoalType.BasicPiece;

    /// <summary>The colour of a basic-piece goal.</summary>
    [JsonPropertyName("_matchingPieceType")]
    public MatchingPuzzlePieceType MatchingPieceType { get; set; }

    /// <summary>The count still to do; for reward pieces, the count collected. Never below 0.</summary>
    [JsonPropertyName("_num")]
    public int Num { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Targets that may still appear, and keep the goal open meanwhile.</summary>
    [JsonIgnore]
    public int RemainingPotentialCount { get; private set; }

    /// <summary>Sets the count at the start of the stage, for the kinds whose count follows from the board.</summary>
    public void Init(PuzzleStageSetting stageSetting)
    {
        if (PuzzleGoalUtility.IsDestructionAll(GoalType))
        {
            Num = PuzzleGoalUtility.GetDestructionCount(stageSetting, GoalType);
            RemainingPotentialCount = PuzzleGoalUtility.GetInitialPotentialCount(stageSetting, GoalType);
        }
        else if (GoalType == PuzzleGoalType.RewardPiece)
        {
            Num = 0;
        }
    }

    public void AddTargetCount(int count, int remainingPotentialCount)
    {
        Num += count;
        RemainingPotentialCount = remainingPotentialCount;
    }

    public void AdvanceProgress() => Num += GoalType == PuzzleGoalType.RewardPiece ? 1 : -1;

    public bool IsAchieved() => GoalType != PuzzleGoalType.RewardPiece && Num == 0 && RemainingPotentialCount <= 0;

    public bool IsTarget(PuzzlePieceInfo pieceInfo) =>
        PuzzlePieceUtility.TryPieceTypeToGoalType(pieceInfo.PieceType, out var goalType)
        && goalType == GoalType
        && (goalType != PuzzleGoalType.BasicPiece || pieceInfo.MatchingPieceType == MatchingPieceType);

    public bool IsTargetBasicPiece(MatchingPuzzlePieceType matchingPuzzlePieceType) =>
        GoalType == PuzzleGoalType.BasicPiece && MatchingPieceType == matchingPuzzlePieceType;
}
