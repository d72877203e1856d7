using System.Collections.ObjectModel;

namespace Cobbleton.Game.App;

/// <summary>Sends reports to the crash reporter under the ids of the accounts registered on this device.</summary>
public sealed class CrashReportClient(ICrashReporter reporter)
{
    private static IReadOnlyDictionary<string, string> NoKeys => ReadOnlyDictionary<string, string>.Empty;

    private static string UserId => ProfileDataAccessor.GetUserIdInPlayerPreference();

    public void AddLog(string log) => reporter.AddBreadcrumb(log);

    public void SendLog(string message) => SendLog(message, NoKeys);

    public void SendLog(string message, string key, string value) =>
        SendLog(message, new Dictionary<string, string> { [key] = value });

    public void SendLog(string message, IReadOnlyDictionary<string, string> customKeys) =>
        reporter.Record(new ExceptionForCrashReport(message), UserId, customKeys);

    /// <summary>Reports an exception that nothing caught.</summary>
    public void Record(Exception error) => reporter.Record(error, UserId, NoKeys);

    /// <summary>Carries the message of a failure that the game handled.</summary>
    public sealed class ExceptionForCrashReport(string message) : Exception(message);
}
