using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cobbleton.Game.UserData;

/// <summary>Lets a saved record be an element of a saved collection. A null element reads as a fresh record.</summary>
internal sealed class SavedRecordConverter<T> : JsonConverter<T>
    where T : UserDataBase, new()
{
    public override bool HandleNull => true;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        (T?)UserDataJson.ReadRecord(ref reader, typeof(T)) ?? new T();

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        UserDataJson.WriteRecord(writer, value);
}
