/*
 * Reminds an absent player of the game, of refilled lives and of the next ranking event.
 * OnAppPaused drives it: reminders are cleared first in both directions, then a pause schedules
 * new ones from the player data of that moment, while a return only informs the notifier.
 * Scheduling and cancelling go through _impl, which Init looks up, and do nothing when the
 * platform offers no notifier.
 */
using System.Globalization;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.App;

/// <summary>Schedules reminders whenever the game is put aside, and cancels them when it comes back.</summary>
public sealed class LocalNotificationHandler : SingletonComponent<LocalNotificationHandler>
{
    /// <summary>
    /// Ids run from 1 to this count. Raising it calls for a further LOCAL_NOTI_PASSED_ text and
    /// local_noti_passed_time_ constant.
    /// </summary>
    public const int DayPassedNotificationCount = 6;

    private const int SECONDS_PER_DAY = 86400;

    private INotifier? _impl;

    /// <summary>The platform's scheduler of notifications.</summary>
    public interface INotifier
    {
        void RegisterNotification(string title, string body, int afterSec);

        /// <summary>Cancels those scheduled and those shown.</summary>
        void CancelAll();

        void OnApplicationResume()
        {
        }
    }

    public void ReserveNotification(string title, string body, int afterSec) =>
        _impl?.RegisterNotification(title, body, afterSec);

    public void RemoveAllNotifications() => _impl?.CancelAll();

    /// <summary>
    /// Adds without cancelling, so a caller clears first, as OnAppPaused does, or the same
    /// reminders are registered again.
    /// </summary>
    public void AddScheduledNotifications()
    {
        if (UserDataAccessorManager.SettingDataAccessor.IsNotificationTarget)
        {
            AddDayPassedNotifications();
            AddStaminaMaxNotification();
            AddRankingEventNotification();
        }
    }

    protected override void Init() => _impl = Services.Find<INotifier>();

    protected override void OnAppPaused(bool isPaused)
    {
        RemoveAllNotifications();
        if (isPaused)
        {
            AddScheduledNotifications();
        }
        else
        {
            _impl?.OnApplicationResume();
        }
    }

    private static string GetDayPassedString(int id) => StringMasterData.Get($"LOCAL_NOTI_PASSED_{id}");

    private static int GetDayPassedDuration(int id) =>
        MasterDataAccessor.ConstMasterData.GetConstInt($"local_noti_passed_time_{id}", 0);

    private static string Fill(string text, string argument) => string.Format(CultureInfo.InvariantCulture, text, argument);

    private void AddDayPassedNotifications()
    {
        var name = UserDataAccessorManager.ProfileDataAccessor.UserName;
        // The texts address the player by name, so an empty name ends the loop before its first
        // round.
        for (var id = 1; name.Length > 0 && id <= DayPassedNotificationCount; id++)
        {
            // The constant is in days: 3 becomes 3 * 86400 = 259200 seconds.
            ReserveNotification("", Fill(GetDayPassedString(id), name), GetDayPassedDuration(id) * SECONDS_PER_DAY);
        }
    }

    private void AddStaminaMaxNotification()
    {
        var lives = UserDataAccessorManager.LifeDataAccessor;
        if (!lives.IsPuzzleLifeFull())
        {
            ReserveNotification(
                "", StringMasterData.Get("LOCAL_NOTI_STAMINA_MAX"), lives.CalcPuzzleLifeRemainFullRecoverSeconds());
        }
    }

    private void AddRankingEventNotification()
    {
        var now = ServerTime.UnixTimeNow;
        if (MasterDataAccessor.RankingEventMasterData.GetNextEvent(now) is { } next)
        {
            var body = Fill(StringMasterData.Get("LOCAL_NOTI_EVENT_START"), StringMasterData.Get(next.TitleKey));
            // Both times are Unix seconds, so their difference is the delay: an event that starts
            // in an hour gives 3600.
            ReserveNotification("", body, next.StartedAt - now);
        }
    }
}
