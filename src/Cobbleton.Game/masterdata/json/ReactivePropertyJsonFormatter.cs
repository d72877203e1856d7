/*
 * Makes an observable property look like a bare value in JSON: the factory builds a Formatter for
 * the wrapped type, which passes only the inner value to the serializer in both directions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>Writes an observable property as its current value, and reads a value into a new property.</summary>
internal sealed class ReactivePropertyJsonFormatter : JsonConverterFactory
{
    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ReactiveProperty<>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Formatter<>).MakeGenericType(type.GenericTypeArguments))!;

    private sealed class Formatter<T> : JsonConverter<ReactiveProperty<T?>>
    {
        /// <summary>
        /// Lets a JSON null reach Read, which wraps it in a new property where T can be null,
        /// instead of the serializer putting null in place of the property.
        /// </summary>
        public override bool HandleNull => true;

        public override ReactiveProperty<T?> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<T>(ref reader, options));

        public override void Write(Utf8JsonWriter writer, ReactiveProperty<T?> property, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, property.Value, options);
    }
}
