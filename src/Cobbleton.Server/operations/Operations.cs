using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Cobbleton.Server;

/// <summary>All that the operator decides, as written in <c>operations.json</c>.</summary>
public sealed record Operations(
    Version MinimumVersion, Period? Maintenance, Notice[] Notices, Present[] Presents, RemoteEdit[] Edits, Ban[] Bans)
{
    public const string FILE_NAME = "operations.json";

    /// <exception cref="JsonException">The text is not such a file.</exception>
    public static Operations Parse(string json)
    {
        var operations = JsonSerializer.Deserialize(json, ServerJson.Default.Operations);
        if (operations is null || operations.Bans.Any(ban => ban is null))
        {
            throw new JsonException("An object is expected in place of null.");
        }

        CheckIds("notice", operations.Notices.Select(notice => notice?.Id));
        CheckIds("present", operations.Presents.Select(present => present?.Id));
        CheckIds("edit", operations.Edits.Select(edit => edit?.Id));
        return operations;
    }

    private static void CheckIds(string kind, IEnumerable<int?> ids)
    {
        if (ids.CountBy(id => id ?? 0).Any(id => id.Key <= 0 || id.Value > 1))
        {
            throw new JsonException($"Every {kind} needs a positive id of its own.");
        }
    }
}

/// <summary>From a start up to, not including, an end; either may be left open.</summary>
public sealed record Period(DateTimeOffset? StartsAt = null, DateTimeOffset? EndsAt = null)
{
    public bool Holds(DateTimeOffset time) => !(time < StartsAt) && !(time >= EndsAt);
}

public sealed record LocalizedText(string En, string Ja)
{
    public string In(string? language) => language == "ja" ? Ja : En;
}

/// <summary>A news item. The addresses of its picture and its link may be relative to the server.</summary>
public sealed record Notice(
    int Id, LocalizedText Title, LocalizedText Body, DateTimeOffset StartsAt, DateTimeOffset? EndsAt = null,
    string Image = "", int ImageWidth = 0, int ImageHeight = 0, LocalizedText? Link = null)
{
    public static bool IsRelative([NotNullWhen(true)] string? address) => address is { Length: > 0 } && !address.Contains("://");
}

/// <summary>A gift for everyone. Games remember the ids that they have received, so an id is never used again.</summary>
public sealed record Present(
    int Id, string ItemType, int ItemCount, LocalizedText Description, DateTimeOffset StartsAt, DateTimeOffset EndsAt,
    int OsType = 0, string AppVersion = "", string MetaData = "");

/// <summary>A change to one player's save, offered until that player's game confirms it.</summary>
public sealed record RemoteEdit(int Id, int UserId, string DataKey, string Value);

/// <summary>Keeps a player out of "ranking" or "purchase".</summary>
public sealed record Ban(int UserId, string Type);
