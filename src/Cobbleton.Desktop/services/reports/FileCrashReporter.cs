using System.Text.Json.Nodes;
using Cobbleton.Game.App;

namespace Cobbleton.Desktop;

/// <summary>Writes each report with the latest breadcrumbs.</summary>
public sealed class FileCrashReporter(JsonLinesLog log) : ICrashReporter
{
    private const int MAX_BREADCRUMBS = 64;

    private readonly Queue<string> _breadcrumbs = new();
    private string? _lastThrown;

    public void AddBreadcrumb(string line)
    {
        _breadcrumbs.Enqueue(line);
        if (_breadcrumbs.Count > MAX_BREADCRUMBS)
        {
            _breadcrumbs.Dequeue();
        }
    }

    public void Record(Exception error, string userId, IReadOnlyDictionary<string, string> customKeys)
    {
        // An exception that comes back every frame would soon push the first, telling report out of the log.
        var thrown = error.StackTrace is null ? null : error.ToString();
        if (thrown is not null && thrown == _lastThrown)
        {
            return;
        }

        _lastThrown = thrown;
        log.Append(new JsonObject
        {
            ["message"] = error.Message,
            ["user_id"] = userId,
            ["keys"] = JsonLinesLog.ToJson(customKeys),
            ["breadcrumbs"] = new JsonArray([.. _breadcrumbs.Select(line => (JsonNode)line)]),
            ["exception"] = thrown,
        });
    }
}
