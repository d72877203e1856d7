namespace Cobbleton.Game.App;

/// <summary>The values that remote configuration tunes.</summary>
public sealed class RemoteConfigClient(IRemoteConfig config)
{
    private const int DEFAULT_INTERSTITIAL_CYCLE = 10000;

    static RemoteConfigClient() => Statics.OnReset(() => AD_INTERSTITIAL_PUZZLE_STAGE_CYCLE = DEFAULT_INTERSTITIAL_CYCLE);

    /// <summary>The number of stage clears between two interstitial adverts.</summary>
    public static int AD_INTERSTITIAL_PUZZLE_STAGE_CYCLE { get; set; } = DEFAULT_INTERSTITIAL_CYCLE;

    /// <summary>Applies the values of an earlier run at once, then fresh ones. False when the fetch failed.</summary>
    public async Task<bool> FetchAsync()
    {
        try
        {
            ApplyFromRemoteConfig();
            await config.FetchAsync(TimeSpan.FromHours(24));
            ApplyFromRemoteConfig();
            return true;
        }
        catch (Exception)
        {
            // Whatever went wrong, the values at hand still serve.
            return false;
        }
    }

    private void ApplyFromRemoteConfig()
    {
        if (config.GetInteger(nameof(AD_INTERSTITIAL_PUZZLE_STAGE_CYCLE)) is { } cycle)
        {
            AD_INTERSTITIAL_PUZZLE_STAGE_CYCLE = int.CreateSaturating(cycle);
        }
    }
}
