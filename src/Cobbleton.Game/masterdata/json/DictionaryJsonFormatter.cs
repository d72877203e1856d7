/*
 * Takes over dictionary handling from the serializer: the factory recognises the two dictionary
 * types and builds a Formatter closed over the dictionary, key and value types, which reads or
 * writes one JSON object. Names go through the options' converter for the key type. Values go back
 * through the serializer with the same options, so a dictionary nested in a value meets the same
 * rule.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>
/// Reads a plain or ordered dictionary in file order and refuses a repeated key. The serializer's own switch for that would
/// also refuse a repeated member of a record, where the last value counts.
/// </summary>
internal sealed class DictionaryJsonFormatter : JsonConverterFactory
{
    /// <summary>
    /// Compares the open generic type, so a class derived from a dictionary does not match.
    /// </summary>
    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var kind
        && (kind == typeof(Dictionary<,>) || kind == typeof(OrderedDictionary<,>));

    /// <summary>
    /// For Dictionary&lt;string, int&gt; the arguments are that type itself, string and int, in the
    /// order Formatter declares them.
    /// </summary>
    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Formatter<,,>).MakeGenericType([type, .. type.GenericTypeArguments]))!;

    private sealed class Formatter<TDictionary, TKey, TValue> : JsonConverter<TDictionary>
        where TDictionary : IDictionary<TKey, TValue?>, new()
        where TKey : notnull
    {
        public override TDictionary Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                throw new JsonException("A dictionary must be an object.");
            }

            var keys = KeyConverter(options);
            var dictionary = new TDictionary();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                // The reader stands on a property name here, so a key type such as int is parsed
                // from the quoted text.
                var key = keys.ReadAsPropertyName(ref reader, typeof(TKey), options);
                // Steps from the name to its value. Deserialize stops on the value's last token,
                // so the loop's next Read reaches the following name or the closing brace.
                reader.Read();
                if (!dictionary.TryAdd(key, JsonSerializer.Deserialize<TValue>(ref reader, options)))
                {
                    throw new JsonException(string.Create(CultureInfo.InvariantCulture, $"The key {key} is repeated."));
                }
            }

            return dictionary;
        }

        public override void Write(Utf8JsonWriter writer, TDictionary dictionary, JsonSerializerOptions options)
        {
            var keys = KeyConverter(options);
            writer.WriteStartObject();
            foreach (var (key, value) in dictionary)
            {
                keys.WriteAsPropertyName(writer, key, options);
                JsonSerializer.Serialize(writer, value, options);
            }

            writer.WriteEndObject();
        }

        private static JsonConverter<TKey> KeyConverter(JsonSerializerOptions options) =>
            (JsonConverter<TKey>)options.GetConverter(typeof(TKey));
    }
}
