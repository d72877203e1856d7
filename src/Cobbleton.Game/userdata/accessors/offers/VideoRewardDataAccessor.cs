/*
 * Decides when the player may be offered a rewarded video. Each limited placement keeps a history
 * of views, whose limits are not saved but filled in from tuning constants when it is first read
 * through its property. The scheduled offer works apart from these: StartVideoRewardIfNeeded opens
 * it and sets the next opening, and FinishVideoReward closes it and draws a new wait.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.UserData;

/// <summary>When rewarded videos may be offered: three limited placements and one offer on a schedule.</summary>
public sealed class VideoRewardDataAccessor : UserDataBase
{
    private const int DEFAULT_INTERVAL_SEC = 12 * 3600;

    [Saved("opened_time")] private int _openedTime;
    [Saved("next_open_time")] private int _nextOpenTime;
    /// <summary>
    /// Read the histories through their properties and not through these fields: before WithLimits
    /// has run, the limit is 0 and no video is allowed.
    /// </summary>
    [Saved("puzzle_retry")] private readonly VideoRewardViewHistory _puzzleRetry = new();
    [Saved("life_shortage")] private readonly VideoRewardViewHistory _lifeShortage = new();
    [Saved("support_item_chance")] private readonly VideoRewardViewHistory _supportItemChance = new();

    public VideoRewardViewHistory ViewHistoryAtPuzzleRetry => WithLimits(_puzzleRetry, "puzzle_retry");

    public VideoRewardViewHistory ViewHistoryAtLifeShortage => WithLimits(_lifeShortage, "life_shortage");

    public VideoRewardViewHistory ViewHistoryAtSupportItemChance => WithLimits(_supportItemChance, "support_item_chance");

    /// <summary>
    /// After FinishVideoReward the opening time is 0, so the result lies far in the past.
    /// </summary>
    public int OfferEndsAt => _openedTime + (MasterDataAccessor.VideoRewardMasterData.Default?.ActiveTime ?? 0);

    public bool CanOpenRewardAtPuzzleRetry(int currentStageNo, int continueCount, int currentUnixTime, int lastPurchasedAt) =>
        continueCount <= 0
        && ViewHistoryAtPuzzleRetry.CanOpenReward(currentUnixTime, currentStageNo)
        && currentUnixTime - lastPurchasedAt >= Constant("video_reward_hide_sec_at_puzzle_retry_for_paid_user");

    public bool CanOpenSupportItemChance(int maxStageNo, int lastPurchasedTime, int continuousFailCount)
    {
        var now = ServerTime.UnixTimeNow;
        return now - lastPurchasedTime > Constant("video_reward_hide_sec_at_support_item_chance_for_paid_user")
            && continuousFailCount >= Constant("video_reward_condition_fail_count_at_support_item_chance")
            && ViewHistoryAtSupportItemChance.CanOpenReward(now, maxStageNo);
    }

    public bool IsSatisfiedCondition() =>
        UserDataAccessorManager.PuzzleDataAccessor.HasClearedUnlockStage("video_reward_condition_puzzle_stage");

    /// <summary>Opens the scheduled offer when it is due; true while it is open.</summary>
    public bool StartVideoRewardIfNeeded(int unixTime)
    {
        if (MasterDataAccessor.VideoRewardMasterData.Default is not { } offer || !IsSatisfiedCondition())
        {
            return false;
        }

        // With an active time of 3600 and a longest interval of 7200, opening at 10000 sets the
        // next opening to 20800. Calls then give true up to 13599 and false from 13600 to 20800,
        // and from 20801 the offer opens again. A new record holds 0 here, so its first offer
        // opens as soon as the conditions are met.
        if (_nextOpenTime >= unixTime)
        {
            return _openedTime + offer.ActiveTime > unixTime;
        }

        _openedTime = unixTime;
        _nextOpenTime = unixTime + offer.ActiveTime + offer.IntervalMax;
        return true;
    }

    public void FinishVideoReward(int unixTime)
    {
        var offer = MasterDataAccessor.VideoRewardMasterData.Default;
        // With the opening time at 0, StartVideoRewardIfNeeded gives false until the next opening,
        // even if the active time was not over.
        _openedTime = 0;
        _nextOpenTime =
            unixTime + (offer is null ? DEFAULT_INTERVAL_SEC : RandomSource.Shared.Range(offer.IntervalMin, offer.IntervalMax));
    }

    private static VideoRewardViewHistory WithLimits(VideoRewardViewHistory history, string placement)
    {
        // The constants are read once for each history object, so a later change to them does not
        // reach a history already set up.
        if (!history.IsInitialized)
        {
            history.Initialize(
                Constant($"video_reward_limit_at_{placement}"),
                Constant($"video_reward_at_{placement}_within_hours"),
                Constant($"video_reward_open_condition_stage_at_{placement}"));
        }

        return history;
    }
}
