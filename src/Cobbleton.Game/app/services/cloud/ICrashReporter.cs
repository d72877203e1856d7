namespace Cobbleton.Game.App;

/// <summary>Collects reports of failures, each with the breadcrumbs that led up to it.</summary>
public interface ICrashReporter
{
    void AddBreadcrumb(string line);

    void Record(Exception error, string userId, IReadOnlyDictionary<string, string> customKeys);
}
