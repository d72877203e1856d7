/*
 * Converts records to and from UTF-8 JSON by walking their SavedMember lists. WriteRecord and
 * ReadRecord handle nested records by recursion and hand other values to JsonSerializer with the
 * source-generated context; SavedRecordConverter calls the same pair. ReadRecord first collects
 * the values through ReadMembers, then creates the record, sets its members and runs its
 * OnAfterDeserialize hook.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cobbleton.Game.UserData;

/// <summary>
/// The JSON form of saved records: every saved member under its key, in key order, without white space.
/// When reading, unknown keys are skipped, a missing plain number or flag is zero, and any other missing or null member
/// keeps the value of a fresh record.
/// </summary>
public static class UserDataJson
{
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Serialize(UserDataBase record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            WriteRecord(writer, record);
        }

        // The writer has to be disposed before this, since that flushes its last bytes into the
        // buffer.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Gives null for the JSON null.</summary>
    /// <exception cref="JsonException">The document is malformed, or a value is of the wrong kind.</exception>
    public static T? Deserialize<T>(ReadOnlySpan<byte> json)
        where T : UserDataBase
    {
        var reader = new Utf8JsonReader(json);
        reader.Read();
        var record = (T?)ReadRecord(ref reader, typeof(T));
        return reader.Read() ? throw new JsonException("The document goes on after its end.") : record;
    }

    internal static void WriteRecord(Utf8JsonWriter writer, UserDataBase record)
    {
        writer.WriteStartObject();
        foreach (var member in SavedMember.Of(record.GetType()))
        {
            writer.WritePropertyName(member.Key);
            var value = member.GetValue(record);
            if (value is UserDataBase nested)
            {
                WriteRecord(writer, nested);
            }
            else
            {
                JsonSerializer.Serialize(writer, value, member.ValueType, UserDataJsonContext.Default);
            }
        }

        writer.WriteEndObject();
    }

    internal static UserDataBase? ReadRecord(ref Utf8JsonReader reader, Type type)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }

        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException($"Expected an object for {type.Name}.");
        }

        var values = ReadMembers(ref reader, type);
        var record = (UserDataBase)Activator.CreateInstance(type)!;
        foreach (var member in SavedMember.Of(type))
        {
            // A plain value type that is absent from the JSON is reset even where a fresh record
            // holds something else: an int that starts at 5 becomes 0, while a reactive int that
            // starts at 5 keeps it.
            if ((values.GetValueOrDefault(member) ?? ValueWhenMissing(member)) is { } value)
            {
                member.SetValue(record, value);
            }
        }

        // Runs once the members are set, so that the hook can derive state from them, as
        // VirtualCurrency does with its total. Nested records have run theirs by then, inside
        // ReadMembers.
        record.OnAfterDeserialize();
        return record;
    }

    private static Dictionary<SavedMember, object?> ReadMembers(ref Utf8JsonReader reader, Type type)
    {
        var values = new Dictionary<SavedMember, object?>();
        // Both branches below leave the reader on the last token of the value, so the next Read
        // reaches another key or the closing brace. The loop ends on that brace, which is where an
        // enclosing ReadMembers needs the reader to be.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // The key must be looked up before the next Read, which moves ValueSpan on to the
            // value.
            var member = FindMember(ref reader, type);
            reader.Read();
            if (member is null)
            {
                reader.Skip();
            }
            else
            {
                values[member] = member.ValueType.IsAssignableTo(typeof(UserDataBase))
                    ? ReadRecord(ref reader, member.ValueType)
                    : JsonSerializer.Deserialize(ref reader, member.ValueType, UserDataJsonContext.Default);
            }
        }

        return values;
    }

    private static SavedMember? FindMember(ref Utf8JsonReader reader, Type type) =>
        SavedMember.Find(type, System.Text.Encoding.UTF8.GetString(reader.ValueSpan));

    /// <summary>
    /// Null tells ReadRecord to leave the member as the constructor made it.
    /// </summary>
    private static object? ValueWhenMissing(SavedMember member) =>
        member is { IsObservable: false, ValueType.IsValueType: true } ? Activator.CreateInstance(member.ValueType) : null;
}
