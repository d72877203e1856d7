using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The picture pages shown after a story or a stage.</summary>
public sealed class TutorialMasterData : ListedMasterData<TutorialMasterInfo>;

/// <summary>One tutorial page.</summary>
public sealed record TutorialMasterInfo : IMasterData
{
    public enum TimingFlag
    {
        None,
        AfterStory,
        AfterPuzzle,
    }

    [JsonPropertyName("id")]
    public string TutorialId { get => field ?? ""; init; }

    public string ImageName { get => field ?? ""; init; }
    public string TextKey { get => field ?? ""; init; }

    [JsonPropertyName("timing_flag")]
    public TimingFlag Timing { get; init; }

    /// <summary>The stage just cleared, or area id, "_" and the story key of the task just finished.</summary>
    public string ConditionKey { get => field ?? ""; init; }
}
