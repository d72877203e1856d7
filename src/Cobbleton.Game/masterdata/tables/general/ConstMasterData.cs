using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>Named tuning values.</summary>
public sealed class ConstMasterData : KeyValuedMasterData<string, ConstMasterInfo>
{
    public int GetConstInt(string key, int defaultValue = 0) => Find(key)?.IntValue ?? defaultValue;

    public string GetConstString(string key) => Find(key)?.StringValue ?? "";
}

/// <summary>One constant; its reader decides whether the number or the text counts.</summary>
public sealed record ConstMasterInfo : IKeyValuedMaster<string>
{
    public string Key { get => field ?? ""; init; }

    [JsonPropertyName("value_int")]
    public int IntValue { get; init; }

    [JsonPropertyName("value_string")]
    public string StringValue { get => field ?? ""; init; }

    public string PrimaryKey => Key;
}
