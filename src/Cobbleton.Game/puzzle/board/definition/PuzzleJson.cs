/*
 * Supplies the serializer options and the reading entry point for stage definitions, and adds a
 * check to the generated metadata that rejects lists with null entries.
 */
using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Cobbleton.Game.Puzzle;

/// <summary>The JSON form of stage files and catalogs.</summary>
public static partial class PuzzleJson
{
    public static JsonSerializerOptions Options { get; } =
        JsonResolver.CreateOptions(Context.Default.WithAddedModifier(RefuseNullEntries));

    public static T? ReadOrNull<T>(string json)
        where T : class => JsonResolver.DeserializeOrNull<T>(Encoding.UTF8.GetBytes(json), Options);

    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        // Only lists of reference types are checked. The serializer would otherwise accept a null
        // entry despite the non-nullable element type, and code that walks the list, such as the
        // goal lookups, would fail later.
        if (type is { Kind: JsonTypeInfoKind.Enumerable, ElementType.IsValueType: false })
        {
            type.OnDeserialized = list =>
            {
                if (((IEnumerable)list).Cast<object?>().Contains(null))
                {
                    throw new JsonException("A list holds null.");
                }
            };
        }
    }

    [JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(PuzzleStageSetting))]
    [JsonSerializable(typeof(PuzzleStageSettingCatalog))]
    private sealed partial class Context : JsonSerializerContext;
}
