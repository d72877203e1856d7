namespace Cobbleton.Game.App;

/// <summary>The platform's reporting and configuration services, which become usable together or not at all.</summary>
public interface ICloudSuite
{
    ICrashReporter CrashReporter { get; }

    IAnalyticsService Analytics { get; }

    IRemoteConfig RemoteConfig { get; }

    /// <summary>The device's push tokens as they are issued; never gives one where nothing can be pushed.</summary>
    Observable<string> PushTokens { get; }

    /// <summary>Checks, and where possible provides, what the services need.</summary>
    Task<bool> CheckDependenciesAsync();
}
