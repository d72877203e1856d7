/*
 * Maps a character key to its display name, its two models and its icon. The instance addresses
 * pass the row's own names to the static converters, which also serve callers that have only a
 * name. Area and story models live under separate prefixes, so the two template names are not
 * interchangeable.
 */
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The characters of the islands and the stories.</summary>
public sealed class CharacterMasterData : KeyValuedMasterData<string, CharacterMasterInfo>
{
    public const string MAIN_CHARACTER_KEY = "Character_1";
}

/// <summary>One character and the names of its two models.</summary>
public sealed record CharacterMasterInfo : IKeyValuedMaster<string>
{
    [JsonPropertyName("chara_key")]
    public string CharacterKey { get => field ?? ""; init; }

    public string NameKey { get => field ?? ""; init; }

    [JsonPropertyName("area_prefab")]
    public string AreaTemplate { get => field ?? ""; init; }

    [JsonPropertyName("story_prefab")]
    public string StoryTemplate { get => field ?? ""; init; }

    public string PrimaryKey => CharacterKey;
    public string AreaAssetAddress => ConvertAreaAssetAddress(AreaTemplate);
    public string StoryAssetAddress => ConvertStoryAssetAddress(StoryTemplate);
    public string IconAssetAddress => ConvertCharacterIconAssetAddress(CharacterKey);

    public static string ConvertAreaAssetAddress(string roomTemplateName) => $"Prefab/AreaCharacter/{roomTemplateName}";

    public static string ConvertStoryAssetAddress(string storyTemplateName) => $"Prefab/StoryCharacter/{storyTemplateName}";

    /// <summary>
    /// Takes the character key, not a template name as the two converters above do: Character_1
    /// gives CharacterIcon_Character_1.
    /// </summary>
    public static string ConvertCharacterIconAssetAddress(string characterKey) => $"CharacterIcon_{characterKey}";
}
