using Cobbleton.Game.App;
using Cobbleton.Game.Economy;

namespace Cobbleton.Desktop;

/// <summary>What stands in for a phone's services on a desktop. Nothing they collect leaves the data folder.</summary>
public static class DesktopServices
{
    public const string LOG_FOLDER = "logs";
    public const string REMOTE_CONFIG_FILE = "remote-config.json";

    /// <summary>Adds those that need no window, leaving any that the host has provided itself.</summary>
    public static void AddTo(WorldOptions options)
    {
        var suite = new LocalCloudSuite(
            new FileCrashReporter(Log("crashes")),
            new FileAnalytics(Log("analytics")),
            new FileRemoteConfig(Path.Combine(options.DataFolder, REMOTE_CONFIG_FILE)));
        options.Services
            .AddIfMissing<ICloudSuite>(suite)
            .AddIfMissing<IAttributionService>(new FileAttribution(Log("attribution")))
            .AddIfMissing<LocalNotificationHandler.INotifier>(new FileNotifier(Log("notifications")))
            .AddIfMissing<IAdService>(new PracticeAdService())
            .AddIfMissing<IStore>(new PracticeStore(Path.Combine(options.DataFolder, PracticeStore.LEDGER_FILE)))
            .AddIfMissing<IStoreReview>(new ReviewPage());

        JsonLinesLog Log(string name) => new(Path.Combine(options.DataFolder, LOG_FOLDER, $"{name}.jsonl"), options.Clock);
    }
}
