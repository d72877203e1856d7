/*
 * Applies an ordinary play to the player's stored progress, lives and purse, and reports it to
 * analytics. OnStart counts the try, and OnStageLoaded then keeps that count with the stage's
 * difficulty for the season points. Giving up costs a life and the win streak, retiring from an
 * untouched board takes the try back, and a clear is paid out through the OnFinish methods. The
 * header stays bound to the purse and lives from UpdateResourceHeader until Dispose.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

/// <summary>The rules of an ordinary play: it costs a life when given up, and earns a star, coins and the next stage.</summary>
public sealed partial class NormalPuzzlePlayModeHandler(PuzzlePresenter puzzlePresenter) : IPuzzleModeHandler
{
    private PuzzleDifficultyType _difficulty;
    private int _triedNum;
    /// <summary>
    /// Null means that no header is bound, which is how UpdateResourceHeader recognizes its first
    /// call.
    /// </summary>
    private IDisposable? _headerSubscriptions;

    private static PuzzleDataAccessor Progress => UserDataAccessorManager.PuzzleDataAccessor;

    private static CurrencyDataAccessor Purse => UserDataAccessorManager.CurrencyDataAccessor;

    private static LifeDataAccessor Lives => UserDataAccessorManager.LifeDataAccessor;

    private static int LastPurchasedAt => UserDataAccessorManager.ProfileDataAccessor.LastPurchasedAt;

    public void Dispose()
    {
        _headerSubscriptions?.Dispose();
        _headerSubscriptions = null;
    }

    public string GetStageNo() => Progress.CurrentStageNoText;

    public string GetStageName(PuzzleStageSetting puzzleStageSetting) => Progress.GetCurrentStageName(puzzleStageSetting);

    public int GetStageTriedNum() => Progress.TriedNum;

    public bool CanOpenSupportItemChance(PuzzleSupportItemTypes currentSupportItemType, out PuzzleSupportItemTypes excluded)
    {
        // Starts from the chosen items and adds those with infinite use: A chosen and B infinite
        // gives A | B. The chance needs at least one item outside this set, and excluded is filled
        // whether or not it opens.
        var owned = excluded = PuzzlePresenter.SupportItems
            .Where(PuzzlePresenter.IsInfiniteSupportItemEnabled)
            .Aggregate(currentSupportItemType, (items, item) => items | item);
        // The count of tries includes the present one, so the third try passes 2 failures.
        return PuzzlePresenter.SupportItems.Any(item => !owned.HasFlag(item))
            && UserDataAccessorManager.VideoRewardDataAccessor.CanOpenSupportItemChance(
                Progress.CurrentStageNo, LastPurchasedAt, continuousFailCount: Progress.TriedNum - 1);
    }

    public bool CanApplyStarAsClearReward() => !PuzzleStageSettingUtility.IsExtraStage();

    public bool CanApplyCoinAsClearReward() => true;

    public bool CanAddCoinToBankAsClearReward() => true;

    public bool CanShowRewardAdAtContinue(int currentContinueCount) =>
        UserDataAccessorManager.VideoRewardDataAccessor.CanOpenRewardAtPuzzleRetry(
            Progress.CurrentStageNo, currentContinueCount, ServerTime.UnixTimeNow, LastPurchasedAt);

    public void OnStart() => Progress.IncreaseTriedNum();

    /// <summary>
    /// Copied here, so later changes to the stored count do not alter the season points of this
    /// play.
    /// </summary>
    public void OnStageLoaded(PuzzleStage stage) => (_difficulty, _triedNum) = (stage.Setting.DifficultyType, Progress.TriedNum);

    /// <summary>
    /// The streak is reset and the failure counted even when the play is free; only the life is
    /// spared.
    /// </summary>
    public void OnGiveUp()
    {
        Streaks.ResetClearCount();
        PuzzleTutorialPresenter.IncreaseContinuousFailureCount();
        // An infinite mode that held at the start still spares the life if it has run out since.
        // The answer is read once, so the payment and the choice of the next screen agree.
        var isFree = Lives.IsInfiniteHeartMode || Lives.IsInfiniteModeOnPuzzleStart;
        if (!isFree)
        {
            Lives.ConsumePuzzleLife(1);
            AnalyticsManager.Instance.SendUseResourceEvent(
                ItemKeys.HEART, 1, AnalyticsManager.RESOURCE_EVENT_TIMING_PUZZLE_GIVE_UP);
        }

        UserDataAccessorManager.SaveIfNeeded();
        // Checked after the life has been taken: giving up with 2 lives leaves 1 and opens the
        // start window, while giving up with 1 leaves none and leads home.
        if (isFree || Lives.CanConsumePuzzleLife(1))
        {
            puzzlePresenter.PushCanvasTemplate<PuzzleStartConfirmationWindow>(PuzzleStartConfirmationWindow.TEMPLATE);
        }
        else
        {
            Progress.IsPuzzleLifeShortageToContinue = true;
            SceneNavigator.Instance.Change(SceneNames.HOME);
        }
    }

    public void OnRetire(bool moved, PuzzleStage stage, Action onRetire, Action onCancel)
    {
        // Without a move the try counted by OnStart is taken back and the scene changes at once;
        // neither callback runs and no life is taken. After a move the dialog gets both callbacks
        // and decides.
        if (!moved)
        {
            Progress.ResetPlayingFlag();
            Progress.DecreaseTriedNum();
            SceneNavigator.Instance.Change(SceneNames.HOME);
            return;
        }

        PuzzleUIPomkin.Instance.ShowWhenContinue();
        var dialog = puzzlePresenter.PushCanvasTemplate<PuzzleRetireDialog>(PuzzleRetireDialog.TEMPLATE);
        dialog.Init(puzzlePresenter.GoalPresenter, stage);
        (dialog.OnOk, dialog.OnCancel) = (onRetire, onCancel);
    }

    /// <summary>
    /// The stage number moves on here, along with the star, and by exactly 1 whatever starCount is.
    /// OnFinishCoinMoving only adds coins.
    /// </summary>
    public void OnFinishStarMoving(int starCount)
    {
        Purse.Add(CurrencyType.StoryCost, starCount);
        Progress.IncreaseCurrentStageNo(1);
        ReportReceived(ItemKeys.STORY_COST, starCount);
    }

    public void OnFinishCoinMoving(int coinCount)
    {
        Purse.Add(CurrencyType.VirtualCurrency, coinCount);
        ReportReceived(ItemKeys.FREE_CURRENCY, coinCount);
    }

    public void OnFinishAllRewardAnimation()
    {
        // Cleared only after all rewards have been shown, because IsExtraStage also decides
        // whether a star is due and which ranking applies; clearing it earlier would change those
        // answers in the middle of the rewards.
        if (PuzzleStageSettingUtility.IsExtraStage())
        {
            Progress.ClearExtraStage();
        }
    }

    public void SendPuzzleFinishAnalyticsEvent(PuzzleStage stage, PuzzleAnalyticsInfo.FinishedType finishedType)
    {
        AnalyticsManager.Instance.SendFinishedPuzzleEvent(stage.Score, finishedType);
        if (finishedType == PuzzleAnalyticsInfo.FinishedType.Success)
        {
            EventTracker.Instance.SendPuzzleClearEvent(stage.StageNo);
        }
    }

    public void SendPuzzleFailAnalyticsEvent(PuzzleStage stage, bool isContinue) =>
        AnalyticsManager.Instance.SendFailedPuzzleEvent(stage.Score, isContinue);

    public void UpdateResourceHeader(ResourceHeader resourceHeader)
    {
        // Repeated calls are ignored until Dispose, as a second set of subscriptions would play
        // each coin change twice.
        if (_headerSubscriptions is not null)
        {
            return;
        }

        var seconds = PuzzleAdjustValue.Instance.RewardCountUpTime;
        // The present balances are set without animation or sound, so that counting up is kept for
        // what the play earns.
        resourceHeader.Currency.UpdateCoin(Purse.GetValue(CurrencyType.VirtualCurrency), animate: false, playSe: false);
        resourceHeader.StoryCost.UpdateStar(Purse.GetValue(CurrencyType.StoryCost), animate: false);
        // Skip(1) drops the first coin value, since the header already shows the balance and the
        // sound should mark only later changes. Combining the subscriptions lets Dispose end them
        // together.
        _headerSubscriptions = Disposable.Combine(
            UserDataAccessorManager.Follow(() => Purse.VirtualCurrencyObservable)
                .Skip(1)
                .Subscribe(coins => resourceHeader.Currency.UpdateCoin(coins, seconds, playSe: true)),
            UserDataAccessorManager.Follow(() => Purse.StoryCostObservable)
                .SubscribeToCountUpText(resourceHeader.StoryCost.CountUp, seconds),
            resourceHeader.Life.FollowPlayer());
    }

    private static void ReportReceived(string itemKey, int count) =>
        AnalyticsManager.Instance.SendReceiveResourceEvent(itemKey, count, AnalyticsManager.RESOURCE_EVENT_TIMING_PUZZLE_PLAY);
}
