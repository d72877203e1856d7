using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cobbleton.Game.Puzzle;

/// <summary>The JSON form of stage files and catalogs.</summary>
public static partial class PuzzleJson
{
    public static JsonSerializerOptions Options { get; } = JsonResolver.CreateOptions(Context.Default);

    public static T? ReadOrNull<T>(string json)
        where T : class => JsonResolver.DeserializeOrNull<T>(Encoding.UTF8.GetBytes(json), Options);

    [JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(PuzzleStageSetting))]
    [JsonSerializable(typeof(PuzzleStageSettingCatalog))]
    private sealed partial class Context : JsonSerializerContext;
}
