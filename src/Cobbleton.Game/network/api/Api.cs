/*
 * Names the server's endpoints and maps each to its HTTP method and path. ApiRequest looks an
 * endpoint up here by ApiType, appends the path to the base URL and also hashes the path into the
 * signature, so a changed path alters both. The method decides too what a call without parameters
 * sends: "{}" for POST, an empty body for GET.
 */
namespace Cobbleton.Game.Network;

/// <summary>One endpoint of the game server; its path is relative to <see cref="UrlManager.ApiBaseUrl"/>.</summary>
public readonly record struct Api(HttpMethod Method, string Path)
{
    public enum ApiType
    {
        Register,
        Login,
        FetchUpdate,
        UpdateUserName,
        UpdateProfileIcon,
        Backup,
        Restore,
        CreateMigrationCode,
        DeleteMigrationCode,
        AssetBundle,
        JoinEventRanking,
        UpdateEventRanking,
        GetEventRanking,
        JoinExtraRanking,
        UpdateExtraRanking,
        GetExtraRanking,
        /// <summary>
        /// Numbering jumps from 15 to 20 here and runs on to 24 for UpdateModifier; a member
        /// inserted above shifts those after it up to this point.
        /// </summary>
        GetNotice = 20,
        GetPresent,
        HealthCheck,
        GetModifier,
        UpdateModifier,
        DeleteUser = 28,
    }

    /// <summary>
    /// Needs an entry for each ApiType, since ApiRequest indexes it directly and a missing one
    /// throws KeyNotFoundException. Paths have no leading slash, and none is added when they are
    /// joined to the base URL.
    /// </summary>
    public static IReadOnlyDictionary<ApiType, Api> ApiRegistry { get; } = new Dictionary<ApiType, Api>
    {
        [ApiType.Register] = new(HttpMethod.Post, "users"),
        [ApiType.Login] = new(HttpMethod.Post, "users/login"),
        [ApiType.FetchUpdate] = new(HttpMethod.Get, "fetch_update"),
        [ApiType.UpdateUserName] = new(HttpMethod.Post, "users/name"),
        [ApiType.UpdateProfileIcon] = new(HttpMethod.Post, "users/profile_icon"),
        [ApiType.Backup] = new(HttpMethod.Post, "backup"),
        [ApiType.Restore] = new(HttpMethod.Post, "restore"),
        [ApiType.CreateMigrationCode] = new(HttpMethod.Post, "migration"),
        [ApiType.DeleteMigrationCode] = new(HttpMethod.Post, "migration/delete"),
        [ApiType.AssetBundle] = new(HttpMethod.Get, "asset_bundle"),
        [ApiType.JoinEventRanking] = new(HttpMethod.Post, "event_ranking/new"),
        [ApiType.UpdateEventRanking] = new(HttpMethod.Post, "event_ranking/update"),
        [ApiType.GetEventRanking] = new(HttpMethod.Get, "event_ranking"),
        [ApiType.JoinExtraRanking] = new(HttpMethod.Post, "extra_ranking/new"),
        [ApiType.UpdateExtraRanking] = new(HttpMethod.Post, "extra_ranking/update"),
        [ApiType.GetExtraRanking] = new(HttpMethod.Get, "extra_ranking"),
        [ApiType.GetNotice] = new(HttpMethod.Get, "notice"),
        [ApiType.GetPresent] = new(HttpMethod.Get, "presents"),
        [ApiType.HealthCheck] = new(HttpMethod.Get, "health_check"),
        [ApiType.GetModifier] = new(HttpMethod.Get, "modifiers"),
        [ApiType.UpdateModifier] = new(HttpMethod.Post, "modifiers/update"),
        [ApiType.DeleteUser] = new(HttpMethod.Post, "users/delete"),
    };
}
