using System.Text.Json.Serialization;
using Cobbleton.Game.Puzzle;
using static Cobbleton.Game.MasterData.SeasonEventClearPointMasterInfo;

namespace Cobbleton.Game.MasterData;

/// <summary>The season points that a stage clear earns.</summary>
public sealed class SeasonEventClearPointMasterData : ListedMasterData<SeasonEventClearPointMasterInfo>
{
    /// <summary>The points of the last rule that applies; 0 when none does.</summary>
    public int FindPoint(int groupId, PuzzleDifficultyType difficulty, int triedNum)
    {
        var type = difficulty switch
        {
            PuzzleDifficultyType.Hard => StageDifficultyType.Hard,
            PuzzleDifficultyType.Ultimate => StageDifficultyType.VeryHard,
            _ => StageDifficultyType.Normal,
        };
        return All.LastOrDefault(row => row.GroupId == groupId && row.StageType == type && row.TryCount <= triedNum)?.Point ?? 0;
    }
}

/// <summary>One rule, which applies from its try count on.</summary>
public sealed record SeasonEventClearPointMasterInfo : IMasterData
{
    public enum StageDifficultyType
    {
        Normal = 1,
        Hard,
        VeryHard,
    }

    public string Id { get => field ?? ""; init; }
    public int GroupId { get; init; }

    [JsonPropertyName("_stage_type_")]
    public StageDifficultyType StageType { get; init; }

    public int TryCount { get; init; }
    public int Point { get; init; }
}
