/*
 * Keeps the user id and properties in memory and copies them, as they stand, into the entry that
 * LogEvent appends for each event.
 */
using System.Text.Json.Nodes;
using Cobbleton.Game.App;

namespace Cobbleton.Desktop;

/// <summary>Writes each event with the user's properties at the time.</summary>
public sealed class FileAnalytics(JsonLinesLog log) : IAnalyticsService
{
    private readonly Dictionary<string, string> _properties = [];
    private string? _userId;

    public bool IsCollecting { get; set; } = true;

    public void SetUserId(string userId) => _userId = userId;

    public void SetUserProperty(string name, string value) => _properties[name] = value;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Events are dropped while collection is off, not saved for later, though the id and
        // properties still change.
        if (!IsCollecting)
        {
            return;
        }

        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            // A long stays a JSON number and the rest is cast to string, so a value must be one or
            // the other.
            values[parameter.Name] = parameter.Value is long number ? number : (JsonNode?)(string)parameter.Value;
        }

        log.Append(new JsonObject
        {
            ["event"] = name,
            ["parameters"] = values,
            ["user_id"] = _userId,
            ["properties"] = JsonLinesLog.ToJson(_properties),
        });
    }
}
