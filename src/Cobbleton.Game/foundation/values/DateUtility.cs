using System.Globalization;

namespace Cobbleton.Game.Foundation;

/// <summary>Unix seconds to and from dates. "Local" is the time zone of the world's clock.</summary>
public static class DateUtility
{
    public static DateTime UnixEpoch => DateTime.UnixEpoch;

    /// <summary>The device's time, in UTC.</summary>
    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The device's time, in its zone.</summary>
    public static DateTime LocalNow => World.Current.Clock.GetLocalNow().DateTime;

    private static TimeZoneInfo Zone => World.Current.Clock.LocalTimeZone;

    /// <summary>A date that is not marked as UTC counts as local.</summary>
    public static int ToUnixTime(DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Zone.GetUtcOffset(date);
        return (int)(date - UnixEpoch - offset).TotalSeconds;
    }

    public static DateTime FromUnixTime(long unixTime, bool toLocal = false)
    {
        var utc = UnixEpoch.AddSeconds(unixTime);
        return toLocal ? DateTime.SpecifyKind(utc + Zone.GetUtcOffset(utc), DateTimeKind.Unspecified) : utc;
    }

    public static string FormatDefaultString(DateTime date) => date.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture);

    public static string FormatDefaultString(long unixTime, bool toLocal) => FormatDefaultString(FromUnixTime(unixTime, toLocal));
}
