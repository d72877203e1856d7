/*
 * Holds story lines in groups keyed by StoryKey, where the order of rows within a group is the
 * order of play. Each line carries up to three figures, left, right and center, with their
 * animation, face and direction, plus the speaker, background, music and body. The lookups here
 * examine only a story's first line, so moving another line to the front changes their answers.
 */
using System.Text.Json.Serialization;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.MasterData;

/// <summary>The lines of one story file, grouped by story, in play order.</summary>
public sealed class StoryBodyMasterData : GroupedMasterData<string, StoryBodyMasterInfo>
{
    public StoryBodyMasterInfo? GetFirstStoryData(string storyKey) => FindGroup(storyKey).FirstOrDefault();

    /// <summary>
    /// Searches the whole body of the first line, case-sensitively, so the command counts wherever
    /// it stands in that text. Later lines are not examined, and a story without lines gives false.
    /// </summary>
    public bool IsStoryStartWithAreaObjectCommand(string storyKey) =>
        GetFirstStoryData(storyKey)?.Body.Contains("area_object", StringComparison.Ordinal) ?? false;
}

/// <summary>One line of a story: who stands where, who speaks, and the text with its commands.</summary>
public sealed record StoryBodyMasterInfo : IGroupedMaster<string>
{
    public enum SpeakerFlag
    {
        None,
        Left,
        Right,
        Center,
    }

    public string StoryKey { get => field ?? ""; init; }
    public string Label { get => field ?? ""; init; }

    [JsonPropertyName("bgm")]
    public string BGMName { get => field ?? ""; init; }

    [JsonPropertyName("speaker_flag")]
    public SpeakerFlag Speaker { get; init; }

    public string Background { get => field ?? ""; init; }
    public string LeftCharacter { get => field ?? ""; init; }
    public string LeftAnimation { get => field ?? ""; init; }
    public string LeftFace { get => field ?? ""; init; }
    public string RightCharacter { get => field ?? ""; init; }
    public string RightAnimation { get => field ?? ""; init; }
    public string RightFace { get => field ?? ""; init; }
    public string CenterCharacter { get => field ?? ""; init; }
    public string CenterAnimation { get => field ?? ""; init; }
    public string CenterFace { get => field ?? ""; init; }

    [JsonPropertyName("left_direction_flag")]
    public CharacterDirection LeftDirection { get; init; }

    [JsonPropertyName("center_direction_flag")]
    public CharacterDirection CenterDirection { get; init; }

    [JsonPropertyName("right_direction_flag")]
    public CharacterDirection RightDirection { get; init; }

    public string Body { get => field ?? ""; init; }

    public string GroupKey => StoryKey;
    public string BGMAddress => AssetAddressUtility.BgmNameToAddress(BGMName);
    /// <summary>
    /// Counts the filled places, from 0 to 3, not distinct characters: the same key at left and
    /// right counts as 2.
    /// </summary>
    public int TotalCharacterCount => new[] { LeftCharacter, RightCharacter, CenterCharacter }.Count(key => key.Length > 0);
}
