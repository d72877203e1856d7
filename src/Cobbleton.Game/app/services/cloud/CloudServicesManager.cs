namespace Cobbleton.Game.App;

/// <summary>Brings up the cloud suite, and is where the whole game writes breadcrumbs and reports failures it survived.</summary>
public sealed class CloudServicesManager : SingletonComponent<CloudServicesManager>
{
    private static CrashReportClient? _errorReporter;

    static CloudServicesManager() => Statics.OnReset(() => _errorReporter = null);

    public bool IsInitialized { get; private set; }

    /// <summary>Adds a line to what the next report will carry. Does nothing until the suite is ready.</summary>
    public static void AddLog(string log) => _errorReporter?.AddLog(log);

    /// <summary>Reports a failure. Does nothing until the suite is ready.</summary>
    public static void SendLog(string message) => _errorReporter?.SendLog(message);

    /// <inheritdoc cref="SendLog(string)"/>
    public static void SendLog(string message, string key, string value) => _errorReporter?.SendLog(message, key, value);

    protected override void Init()
    {
        if (Services.Find<ICloudSuite>() is { } suite)
        {
            StartAsync(suite).Forget();
        }
    }

    private static async Task<bool> IsAvailableAsync(ICloudSuite suite)
    {
        try
        {
            return await suite.CheckDependenciesAsync();
        }
        catch (Exception)
        {
            // The game runs without the suite, and there is nowhere left to report to.
            return false;
        }
    }

    private async Task StartAsync(ICloudSuite suite)
    {
        if (!await IsAvailableAsync(suite))
        {
            return;
        }

        _errorReporter = new CrashReportClient(suite.CrashReporter);
        World.Current.ErrorReported += _errorReporter.Record;
        new PushMessagingClient(suite.PushTokens).AddTo(this);
        new RemoteConfigClient(suite.RemoteConfig).FetchAsync().Forget();
        IsInitialized = true;
    }
}
