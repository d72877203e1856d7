using System.Globalization;

namespace Cobbleton.Game.Network;

/// <summary>The game clock: the server's once an answer has carried its time, the device's before that.</summary>
public static class ServerTime
{
    private const string TimeStampFormat = "yyyyMMdd";

    private static int _serverUnixTime;
    private static long _updatedAt;

    static ServerTime() => Statics.OnReset(() => _serverUnixTime = 0);

    public static int UnixTimeNow => _serverUnixTime == 0
        ? (int)Clock.GetUtcNow().ToUnixTimeSeconds()
        : _serverUnixTime + (int)Clock.GetElapsedTime(_updatedAt).TotalSeconds;

    public static DateTime Now => DateUtility.FromUnixTime(UnixTimeNow, toLocal: true);

    public static DateTime UtcNow => DateUtility.FromUnixTime(UnixTimeNow);

    private static TimeProvider Clock => World.Current.Clock;

    public static void UpdateServerTime(int serverUnixTime) =>
        (_serverUnixTime, _updatedAt) = (serverUnixTime, Clock.GetTimestamp());

    /// <summary>The local date as eight digits.</summary>
    public static string GetTodayTimestamp() => Now.ToString(TimeStampFormat, CultureInfo.InvariantCulture);
}
