/*
 * Keeps string values in one JSON file, cached in memory from the first access. SetString and
 * Delete change the cache and then rewrite the whole file. A reset drops the cache, so the next
 * access reads from the data folder that is current by then.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cobbleton.Game.UserData;

/// <summary>A few texts that belong to the device rather than to the save: a restore or a lost save leaves them alone.</summary>
public static class Preferences
{
    public const string FILE_NAME = "preferences.json";

    private static JsonObject? _values;

    static Preferences() => Statics.OnReset(() => _values = null);

    private static string FilePath => Path.Combine(World.Current.DataFolder, FILE_NAME);

    private static JsonObject Values => _values ??= Read();

    /// <summary>
    /// A missing key and a value that is not a string both give the empty string.
    /// </summary>
    public static string GetString(string key) =>
        Values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        Write();
    }

    public static void Delete(string key)
    {
        Values.Remove(key);
        Write();
    }

    private static void Write() => FileUtility.WriteAllTexts(FilePath, Values.ToJsonString());

    private static JsonObject Read()
    {
        try
        {
            // Duplicate keys must fail here as a JsonException, which yields an empty object;
            // otherwise JsonObject would throw an ArgumentException at a later lookup, outside
            // this catch.
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return File.Exists(FilePath) && JsonNode.Parse(File.ReadAllText(FilePath), null, options) is JsonObject values
                ? values
                : [];
        }
        catch (Exception error) when (error is JsonException || FileUtility.IsFileError(error))
        {
            return [];
        }
    }
}
