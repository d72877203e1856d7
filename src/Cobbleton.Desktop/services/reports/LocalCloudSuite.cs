using Cobbleton.Game.App;
using R3;

namespace Cobbleton.Desktop;

/// <summary>A suite of files on this machine: it depends on nothing, and nothing can be pushed to it.</summary>
public sealed record LocalCloudSuite(ICrashReporter CrashReporter, IAnalyticsService Analytics, IRemoteConfig RemoteConfig)
    : ICloudSuite
{
    public Observable<string> PushTokens => Observable.Empty<string>();

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);
}
