using System.Text.Json;

namespace Cobbleton.Game.Foundation;

/// <summary>The shipped settings, overridden key by key by a settings.json in the data folder.</summary>
public static class GameSettings
{
    private const string FILE_NAME = "settings.json";

    private static Dictionary<string, string>? _values;

    static GameSettings() => Statics.OnReset(() => _values = null);

    public static string SavePassword => Get("savePassword");
    public static string ArchivePassword => Get("archivePassword");
    public static string ContentHashText => Get("contentHashText");

    private static Dictionary<string, string> Values => _values ??= Load(World.IsRunning ? World.Current.DataFolder : null);

    public static string Get(string key) => Find(key) ?? throw new MissingContentException("setting", key);

    public static string? Find(string key) => Values.GetValueOrDefault(key);

    /// <summary>Lets the host replace a setting for this run, such as the address of the server it started.</summary>
    public static void Override(string key, string value) => Values[key] = value;

    /// <summary>Reads the settings that apply to a data folder; values that are not texts come as their JSON.</summary>
    /// <exception cref="JsonException">The folder's file is not a JSON object.</exception>
    public static Dictionary<string, string> Load(string? dataFolder)
    {
        var values = new Dictionary<string, string>();
        Merge(values, typeof(GameSettings).Assembly.GetManifestResourceStream(FILE_NAME)!);
        if (dataFolder is not null && File.Exists(Path.Combine(dataFolder, FILE_NAME)))
        {
            Merge(values, File.OpenRead(Path.Combine(dataFolder, FILE_NAME)));
        }

        return values;
    }

    private static void Merge(Dictionary<string, string> values, Stream json)
    {
        using var stream = json;
        using var document = JsonDocument.Parse(stream);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The settings must be one JSON object.");
        }

        try
        {
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                var value = setting.Value;
                values[setting.Name] = value.ValueKind == JsonValueKind.String ? value.ToString() : value.GetRawText();
            }
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("A text is not valid UTF-8.", error);
        }
    }
}
