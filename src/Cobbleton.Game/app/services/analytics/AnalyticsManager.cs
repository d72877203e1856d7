/*
 * Sends named events to the cloud suite's analytics service, and keeps the profile's play seconds,
 * return days and quit date. The typed Send methods only shape a name and parameters for
 * SendEvent, which checks that sending is allowed and refreshes the user properties before it
 * logs; SendTutorialEvent goes straight to the service. Apart from that, Resume opens a stretch of
 * play, at Init and on each return from pause, and Pause closes it and saves. The two halves meet
 * in the profile, whose play time and play days go out as user properties.
 */
using System.Globalization;
using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.App;

/// <summary>The one entry for analytics events. It also counts the profile's play time and play days.</summary>
public sealed partial class AnalyticsManager : SingletonComponent<AnalyticsManager>
{
    /// <summary>
    /// Clock timestamp of the last Resume. It is no date, only a start mark for
    /// Clock.GetElapsedTime in Pause.
    /// </summary>
    private long _resumedAt;
    private bool _isDisabled;

    private static IAnalyticsService? Service => Services.Find<ICloudSuite>()?.Analytics;

    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    private static TimeProvider Clock => World.Current.Clock;

    /// <summary>Unlike other events, this one is also sent for a player who has not registered.</summary>
    public static void SendTutorialEvent(string tutorialTag) => Service?.LogEvent($"tutorial_{tutorialTag}", []);

    /// <summary>Switches collection off for the rest of the run.</summary>
    public void DisableAnalytics()
    {
        // The flag closes SendEvent even when no service is registered yet, in which case the
        // assignment below is skipped.
        _isDisabled = true;
        Service?.IsCollecting = false;
    }

    /// <summary>Dropped, not queued, while the cloud suite is not ready or the player not registered.</summary>
    public void SendEvent(string eventName, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        // The pattern fails both for a missing manager and for one whose StartAsync has not
        // reached its end.
        var isReady = !_isDisabled && CloudServicesManager.InstanceOrNull is { IsInitialized: true };
        if (isReady && Profile.IsRegisteredUser && Service is { } service)
        {
            // Properties go with later events, so they must be set before LogEvent for this event
            // to carry the current values.
            UpdateCommonParameters(service);
            service.LogEvent(eventName, parameters);
        }
    }

    public void SendTaskClearEvent(int areaId, int taskId, int storyCost) =>
        SendEvent("clear_task", [new("area_id", areaId), new("task_id", taskId), new("used_stars", storyCost)]);

    public void SendInfiniteSalePurchaseEvent(int saleId, int progress) =>
        SendEvent("infinite_sale_progress", [new("sale_id", saleId), new("progress", progress)]);

    public void SendPurchaseEvent(IapMasterInfo product) =>
        SendEvent("purchase", [new("product_id", product.ProductId), new("yen", product.Yen), new("rewards", "")]);

    /// <summary>
    /// Shares the event name with SendPurchaseEvent. The argument's type picks the
    /// AnalyticsParameter constructor, so rewards is an integer here and a text there.
    /// </summary>
    public void SendPurchaseBankEvent(IapMasterInfo product, int coin) =>
        SendEvent("purchase", [new("product_id", product.ProductId), new("yen", product.Yen), new("rewards", coin)]);

    public void SendConfigEvent(bool se, bool bgm, bool notification, bool vibration, bool powerSaving) =>
        SendEvent("config", [
            new("se", se),
            new("bgm", bgm),
            new("notification", notification),
            new("vibration", vibration),
            new("powerSaving", powerSaving),
        ]);

    public void SendRankingEvent(string eventId, int leagueId, int order, int leagueChange, int joinCount) =>
        SendEvent("finish_ranking", [
            new("league_id", leagueId),
            new("ranking_id", eventId),
            new("participation_num", joinCount),
            new("rank", order),
            new("is_promotion", leagueChange),
        ]);

    public void SendExtraRankingEvent(string eventId, int order, int joinCount) =>
        SendEvent("finish_extra_ranking", [new("ranking_id", eventId), new("participation_num", joinCount), new("rank", order)]);

    public void SendRewardAdEvent(string timing, bool cancelled) =>
        SendEvent("reward_ad", [new("timing", timing), new("cancelled", cancelled)]);

    public void SendRewardAdButtonEvent(string timing) => SendEvent("reward_ad_button", [new("timing", timing)]);

    /// <summary>
    /// The goal type is sent as its number, as a parameter holds only text or integers. Renumbering
    /// the enum would change what reports mean.
    /// </summary>
    public void SendQuotaEventProgressEvent(string eventId, QuotaEventGoalType goalType, int step) =>
        SendEvent("quota_event", [new("event_id", eventId), new("goal_type", (int)goalType), new("step", step)]);

    public void SendAppTrackingRequestEvent(int status) => SendEvent("att_event", [new("status", status)]);

    public void SendSeasonEventLevelup(string eventId, int level, int score, bool hasGoldTicket) =>
        SendEvent("season_event_lv_up", [
            new("event_id", eventId),
            new("level", level),
            new("score", score),
            new("gold_ticket", hasGoldTicket),
        ]);

    public void SendSeasonEventPurchaseGoldTicket(string eventId, int level, int score) =>
        SendEvent("purchase_gold_ticket", [new("event_id", eventId), new("level", level), new("score", score)]);

    /// <summary>
    /// Opens the first stretch of play. Without it the first Pause would measure from timestamp 0
    /// instead of from the start of the run.
    /// </summary>
    protected override void Init() => Resume();

    protected override void OnAppPaused(bool isPaused)
    {
        if (isPaused)
        {
            Pause();
        }
        else
        {
            Resume();
        }
    }

    /// <summary>
    /// Runs for each event that SendEvent lets through, so the properties show the player's state
    /// at that moment, not at login.
    /// </summary>
    private static void UpdateCommonParameters(IAnalyticsService service)
    {
        var currency = UserDataAccessorManager.CurrencyDataAccessor;
        var installed = DateUtility.FromUnixTime(Profile.CreatedAt, true);
        Set("user_id", Profile.UserId);
        Set("total_playtime", Profile.PlaySec);
        // The invariant culture keeps the Gregorian calendar, whatever culture the device is set
        // to.
        Set("install_date", installed.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        Set("total_playdays", Profile.PlayDays);
        Set("total_purchase", Profile.TotalPurchasedYen);
        Set("cur_stage", UserDataAccessorManager.PuzzleDataAccessor.CurrentStageNo);
        Set("rest_currency", currency.GetValue(CurrencyType.VirtualCurrency));
        Set("rest_story_cost", currency.GetValue(CurrencyType.StoryCost));
        Set("life_num", UserDataAccessorManager.LifeDataAccessor.CalcCurrentPuzzleLife());
        Set("language", Profile.CurrentLanguage);
        Set("rest_support_items", DescribeSupportItems());
        // The rank is sent only during a started event and from 1 upwards; a rank of 0 is not
        // sent.
        if (UserDataAccessorManager.ExtraRankingDataAccessor is { IsEventStarted: true, CurrentRank: >= 1 and var rank })
        {
            Set("extra_ranking_rank", rank);
        }

        service.SetUserId($"{Profile.UserId}");

        void Set(string name, object value) => service.SetUserProperty(name, $"{value}");
    }

    /// <summary>
    /// Packs three counts into one property as number:count pairs. Holding 2, 0 and 5 items gives
    /// "1:2,2:0,3:5".
    /// </summary>
    private static string DescribeSupportItems()
    {
        Func<PuzzleSupportItemTypes, int> count = UserDataAccessorManager.ItemPossessionNumDataAccessor.GetSupportItemNum;
        return $"1:{count(PuzzleSupportItemTypes.SupportItem1)},"
            + $"2:{count(PuzzleSupportItemTypes.SupportItem2)},"
            + $"3:{count(PuzzleSupportItemTypes.SupportItem3)}";
    }

    private void Resume()
    {
        _resumedAt = Clock.GetTimestamp();
        // Days counts whole spans of 24 hours, not changes of date: 23 hours away gives 0 and is
        // no return, while 49 hours gives 2 and still counts as a single return.
        if ((ServerTime.Now - DateUtility.FromUnixTime(Profile.LastQuitUnixTime, true)).Days >= 1)
        {
            Profile.CountReturn(ServerTime.UnixTimeNow);
        }
    }

    /// <summary>
    /// Expects a Resume before it. _resumedAt is not cleared here, so two calls in a row would add
    /// the same stretch twice.
    /// </summary>
    private void Pause()
    {
        // The cast drops the fraction, so 90.9 seconds add 90, and Max keeps a negative span from
        // reducing the total.
        Profile.AddPlaySec(Math.Max(0, (int)Clock.GetElapsedTime(_resumedAt).TotalSeconds));

        // An absence goes on until its gift is collected, so that leaving from the title forfeits nothing.
        var now = ServerTime.UnixTimeNow;
        // A From of 0 ends the test before the bonus is looked up. With a gift waiting, From 1000
        // and now 5000, the quit date becomes 1000; otherwise it becomes 5000.
        var isGiftWaiting = Profile.LastAbsence.From != 0
            && UserDataAccessorManager.ComeBackBonusDataAccessor.CanReceiveBonus(now);
        Profile.UpdateQuitDate(isGiftWaiting ? Profile.LastAbsence.From : now);
        // Comes last so that the save includes both the added seconds and the quit date.
        UserDataAccessorManager.SaveIfNeeded();
    }
}
