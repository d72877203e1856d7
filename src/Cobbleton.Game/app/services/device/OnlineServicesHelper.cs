namespace Cobbleton.Game.App;

/// <summary>Starts the platform's online services once, and lets the title scene wait for them.</summary>
public static class OnlineServicesHelper
{
    public const string ENVIRONMENT = "production";

    private static Task? _initializeTask;

    static OnlineServicesHelper() => Statics.OnReset(() => _initializeTask = null);

    public static void StartInitializeIfNeeded()
    {
        if (_initializeTask is null or { IsFaulted: true } or { IsCanceled: true })
        {
            _initializeTask = Services.Find<IOnlineServices>()?.InitializeAsync(ENVIRONMENT);
        }
    }

    public static bool ShouldAwait() => _initializeTask is { IsCompleted: false };

    /// <summary>False when the start failed; the game goes on without the services.</summary>
    public static async Task<bool> WaitForInitialize()
    {
        try
        {
            await (_initializeTask ?? Task.CompletedTask);
            return true;
        }
        catch (Exception error)
        {
            CloudServicesManager.SendLog(error.Message);
            return false;
        }
    }
}
