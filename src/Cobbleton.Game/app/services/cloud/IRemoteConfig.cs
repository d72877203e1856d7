namespace Cobbleton.Game.App;

/// <summary>Tuning values that can change without a new version of the game.</summary>
public interface IRemoteConfig
{
    /// <summary>The value last fetched, in this run or an earlier one; null when there is none.</summary>
    long? GetInteger(string key);

    /// <summary>Fetches the values, unless those at hand are younger than <paramref name="cacheExpiration"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);
}
