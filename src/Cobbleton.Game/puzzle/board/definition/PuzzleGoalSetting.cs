/*
 * Keeps the goal list of a stage and routes progress to the right entry. Init fixes the starting
 * counts, the advance and set methods change them during play, and IsAchieved reads the outcome.
 * Changes go through GetInfo, so a kind that the stage does not ask for is ignored without an
 * error.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The goals of a stage in display order. What names a goal kind acts on the first goal of that kind.</summary>
public sealed class PuzzleGoalSetting
{
    public PuzzleGoalSetting()
    {
    }

    public PuzzleGoalSetting(PuzzleGoalInfo goalInfo) => InfoList = [goalInfo];

    /// <summary>
    /// Copies each goal, so progress on one setting leaves the other alone. RemainingPotentialCount
    /// is not carried over and stays 0 until Init.
    /// </summary>
    public PuzzleGoalSetting(PuzzleGoalSetting goalSetting) =>
        InfoList = goalSetting.InfoList.ConvertAll(goal => new PuzzleGoalInfo(goal));

    [JsonPropertyName("_infoList")]
    public List<PuzzleGoalInfo> InfoList { get; set; } = [];

    public void Init(PuzzleStageSetting stageSetting) => InfoList.ForEach(goal => goal.Init(stageSetting));

    public void AddInfo(PuzzleGoalInfo info) => InfoList.Add(info);

    public void RemoveHiddenObjectGoal()
    {
        if (GetInfo(PuzzleGoalType.HiddenObject) is { } goal)
        {
            InfoList.Remove(goal);
        }
    }

    /// <summary>
    /// With goals for several colours, BasicPiece finds just the first of them; the overload that
    /// takes a piece tells colours apart.
    /// </summary>
    public PuzzleGoalInfo? GetInfo(PuzzleGoalType goalType) => InfoList.Find(goal => goal.GoalType == goalType);

    /// <summary>The first goal that counts the piece.</summary>
    public PuzzleGoalInfo? GetInfo(PuzzlePieceInfo pieceInfo) => InfoList.Find(goal => goal.IsTarget(pieceInfo));

    /// <summary>
    /// The goal is chosen now and advanced when the caller invokes the action. A goal already at 0
    /// is still chosen.
    /// </summary>
    public Action? GetAdvancePieceProgressAction(PuzzlePieceInfo pieceInfo) =>
        GetInfo(pieceInfo) is { } goal ? goal.AdvanceProgress : null;

    /// <summary>
    /// Num stops at 0, so advancing a goal of 2 by 5 leaves 0.
    /// </summary>
    public void AdvanceProgress(PuzzleGoalType goalType, int advanceCount) => GetInfo(goalType)?.Num -= advanceCount;

    public void AddTargetCount(PuzzleGoalType goalType, int count, int remainingPotentialCount) =>
        GetInfo(goalType)?.AddTargetCount(count, remainingPotentialCount);

    /// <summary>
    /// Replaces the counts instead of lowering them, so they can rise again as pieces spread.
    /// </summary>
    public void SetBreedingPieceGoalNum(int breedingPieceNum, int breedingSourcePieceNum)
    {
        GetInfo(PuzzleGoalType.BreedingPiece)?.Num = breedingPieceNum;
        GetInfo(PuzzleGoalType.BreedingSourcePiece)?.Num = breedingSourcePieceNum;
    }

    public void SetBreedingFloorNum(int breedingFloorNum) => GetInfo(PuzzleGoalType.BreedingFloor)?.Num = breedingFloorNum;

    /// <summary>
    /// True for an empty list, and false as long as the list holds a reward-piece goal, which never
    /// counts as achieved.
    /// </summary>
    public bool IsAchieved() => InfoList.TrueForAll(goal => goal.IsAchieved());

    public bool Exists(PuzzleGoalType goalType) => GetInfo(goalType) is not null;

    public bool NotExists(PuzzleGoalType goalType) => !Exists(goalType);

    public bool ExistMatchingPieceType(MatchingPuzzlePieceType matchingPieceType) =>
        InfoList.Exists(goal => goal.IsTargetBasicPiece(matchingPieceType));

    /// <summary>The colours of the basic-piece goals, repeats kept.</summary>
    public List<MatchingPuzzlePieceType> GetMatchingPieceTypeList() =>
        [.. InfoList.Where(goal => goal.GoalType == PuzzleGoalType.BasicPiece).Select(goal => goal.MatchingPieceType)];
}
