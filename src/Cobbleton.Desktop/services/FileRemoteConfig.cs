using System.Text.Json.Nodes;
using Cobbleton.Game.App;

namespace Cobbleton.Desktop;

/// <summary>Takes its values from an optional file holding one JSON object. Being local, it is never stale.</summary>
public sealed class FileRemoteConfig(string path) : IRemoteConfig
{
    private JsonObject? _values;

    public long? GetInteger(string key) => _values?[key] is JsonValue value && value.TryGetValue(out long number) ? number : null;

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        if (File.Exists(path))
        {
            _values = await Background.Run(() => JsonNode.Parse(File.ReadAllText(path)) as JsonObject);
        }
    }
}
