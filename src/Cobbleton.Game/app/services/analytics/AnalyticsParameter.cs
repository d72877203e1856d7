namespace Cobbleton.Game.App;

/// <summary>A named value of an analytics event: a text or an integer. A flag is sent as 0 or 1.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, bool value)
        : this(name, value ? 1 : 0)
    {
    }

    public string Name { get; }

    /// <summary>A <see cref="string"/> or a <see cref="long"/>.</summary>
    public object Value { get; }
}
