namespace Cobbleton.Game.App;

/// <summary>Collects what players do.</summary>
public interface IAnalyticsService
{
    bool IsCollecting { get; set; }

    void SetUserId(string userId);

    /// <summary>The property goes with every later event.</summary>
    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
