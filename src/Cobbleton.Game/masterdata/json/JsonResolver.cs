using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Cobbleton.Game.MasterData;

/// <summary>The JSON rules that master tables, stages and server messages share.</summary>
public static class JsonResolver
{
    /// <summary>
    /// Options over a source-generated context. Keys are snake case unless a property names its own. Getters without a setter
    /// are not written. A null leaves a settable property at its initial value, unless the property is nullable. A repeated
    /// dictionary key fails the document.
    /// </summary>
    public static JsonSerializerOptions CreateOptions(IJsonTypeInfoResolver context) => new()
    {
        TypeInfoResolver = context.WithAddedModifier(DropComputedProperties).WithAddedModifier(KeepDefaultsOnNull),
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new DictionaryJsonFormatter() },
    };

    /// <summary>The document as <typeparamref name="T"/>; null when it is not valid JSON of that shape.</summary>
    public static T? DeserializeOrNull<T>(ReadOnlySpan<byte> json, JsonSerializerOptions options)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void DropComputedProperties(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(IsComputed).ToList())
        {
            type.Properties.Remove(property);
        }
    }

    private static bool IsComputed(JsonPropertyInfo property) => property is { Set: null, AssociatedParameter: null };

    private static void KeepDefaultsOnNull(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property is { Set: { } set, IsSetNullable: false, PropertyType.IsValueType: false })
            {
                property.Set = (owner, value) =>
                {
                    if (value is not null)
                    {
                        set(owner, value);
                    }
                };
            }
        }
    }
}
