using System.Text.Json.Nodes;
using Cobbleton.Game.App;

namespace Cobbleton.Desktop;

/// <summary>Writes down the reminders that a phone would schedule; a desktop game does not interrupt its player.</summary>
public sealed class FileNotifier(JsonLinesLog log) : LocalNotificationHandler.INotifier
{
    public const string CHANNEL_ID = "default";

    public void RegisterNotification(string title, string body, int afterSec) =>
        log.Append(new JsonObject { ["channel"] = CHANNEL_ID, ["title"] = title, ["body"] = body, ["after_sec"] = afterSec });

    public void CancelAll() => log.Append(new JsonObject { ["channel"] = CHANNEL_ID, ["cancel_all"] = true });
}
