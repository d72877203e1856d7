/*
 * Runs the wheel from its first spin to the handing over of the prize. Show sets up the sectors
 * and starts the spinning, and the play button starts a video. OnClosed goes on only if that was
 * watched to the end: StopRoulette draws the prize and names its sector to the view, whose
 * callback then brings ReceiveItem.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Economy;

/// <summary>Draws the prize after a complete video, and has the wheel come to rest on it.</summary>
public sealed class DailyBonusPresenter : VideoPresenter
{
    private const string TIMING = AnalyticsManager.RESOURCE_EVENT_TIMING_DAILY_BONUS;

    private DailyBonusMasterInfo _dailyBonusMaster = null!;
    private List<DailyBonusItemMasterInfo> _dailyBonusItemMasters = [];

    /// <summary>
    /// Counts the wheel's slowing down as busy too, since a prize has been drawn by then but not
    /// yet received.
    /// </summary>
    protected override bool IsBusy => base.IsBusy || View.IsRouletteStopping;

    private static DailyBonusDataAccessor Record => UserDataAccessorManager.DailyBonusDataAccessor;

    private DailyBonusView View => field ??= Node.Get<DailyBonusView>();

    public void Show(DailyBonusMasterInfo bonusMaster)
    {
        _dailyBonusMaster = bonusMaster;
        Record.ResetIfNeeded(bonusMaster);
        var sets = MasterDataAccessor.DailyBonusItemMasterData;
        // Ids without a master entry are dropped. The position in this list is also the sector's
        // index on the wheel, so the view and StopRoulette have to work with the same list.
        _dailyBonusItemMasters = [.. bonusMaster.BonusItems.Select(sets.Find).OfType<DailyBonusItemMasterInfo>()];
        View.InitializeRouletteCells(_dailyBonusItemMasters);
        View.StartRoulette();
    }

    public override void OnStartToPlay()
    {
        base.OnStartToPlay();
        // The wheel goes on turning behind the video, so its sound is silenced until OnClosed
        // restores it.
        View.IsMuteRouletteSe = true;
    }

    public override void OnClosed(bool playCompletely)
    {
        Blocker.UpdateLoading(isLoading: false, blockInput: false);
        View.IsMuteRouletteSe = false;
        AnalyticsManager.Instance.SendRewardAdEvent(TIMING, cancelled: !playCompletely);
        // A second report of a completed video must not draw again while the wheel is already
        // stopping.
        if (playCompletely && !View.IsRouletteStopping)
        {
            StopRoulette();
        }
    }

    protected override void OnCreated()
    {
        View.PlayButton.AddSafeClickEvent(PlayVideo);
        View.CloseButton.AddSafeClickEvent(OnBack);
    }

    protected override void OnFailureRead() => OnBack();

    private void StopRoulette()
    {
        // The wheel is stopped only for a prize that was drawn and has a sector; an index of -1
        // fails the pattern.
        if (Record.DrawItem(_dailyBonusMaster, UserDataAccessorManager.ProfileDataAccessor.UserId) is { } prize
            && _dailyBonusItemMasters.FindIndex(set => set.Id == prize.Id) is >= 0 and var cell)
        {
            View.StopRoulette(cell, () => ReceiveItem(prize));
        }
    }

    private void ReceiveItem(DailyBonusItemMasterInfo prize)
    {
        // The window closes after the reward dialog has, but the bonus is recorded right away,
        // without waiting for the player to dismiss it.
        PushCanvas(RewardDialog.Create(prize.Items)).OnAfterCloseAnimation += RemoveFromStack;
        Record.ReceiveBonus(prize.Id, ServerTime.UnixTimeNow);
        AnalyticsManager.Instance.SendReceiveResourceEvent(prize.Items, TIMING);
    }
}
