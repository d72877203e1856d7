using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Cobbleton.Game.Foundation;

namespace Cobbleton.Desktop;

/// <summary>
/// A file with one JSON object a line. When full it becomes the one older file beside it, which bounds the two.
/// A line that cannot be written is lost without a word: a log must never stop the game.
/// </summary>
public sealed class JsonLinesLog(string path, TimeProvider clock, long maxBytes = 512 * 1024)
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static JsonObject ToJson(IEnumerable<KeyValuePair<string, string>> texts) =>
        [.. texts.Select(text => KeyValuePair.Create<string, JsonNode?>(text.Key, text.Value))];

    public void Append(JsonObject entry)
    {
        entry.Insert(0, "time", clock.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ssZ"));
        var line = System.Text.Encoding.UTF8.GetBytes(entry.ToJsonString(Readable) + "\n");
        FileUtility.Try(() =>
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length > maxBytes)
            {
                File.Move(path, Path.ChangeExtension(path, $".old{file.Extension}"), overwrite: true);
            }

            File.AppendAllBytes(path, line);
        });
    }
}
