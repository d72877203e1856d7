/*
 * Turns the presses in the continue window into one of two outcomes: the continue action or the
 * give-up action that Init received. Paying coins and watching a video to its end both lead to
 * Continue, which brings the puzzle screen and its music back and takes the window off the stack
 * before the action runs. The video path is asynchronous: PlayRewardAd passes this object to the
 * ad manager, and the callbacks lift the blocker and decide what follows. Init has to run before
 * any press, as it stores the actions and attaches the buttons.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

/// <summary>Takes the price of a continue, in coins or a video, or lets the player give up.</summary>
public sealed class PuzzleContinuePresenter : WindowPresenter, VideoAd.VideoAdCallback
{
    public const string AD_TIMING = "puzzle_retry";

    private PuzzleScore _puzzleScore = null!;
    private Action _continueAction = null!;
    private Action _giveupAction = null!;
    private int _cost;

    private PuzzleContinueView View => field ??= Node.Get<PuzzleContinueView>();

    public void Init(PuzzleScore puzzleScore, int cost, Action continueAction, Action giveupAction)
    {
        (_puzzleScore, _cost, _continueAction, _giveupAction) = (puzzleScore, cost, continueAction, giveupAction);
        View.ContinueButton.AddSafeClickEvent(PayAndContinue);
        View.RewardAdButton.AddSafeClickEvent(PlayRewardAd);
        View.GiveupButton.AddSafeClickEvent(Giveup);
    }

    public override void OnBack() => Giveup();

    /// <summary>The first press only warns, when there is more to lose than a life.</summary>
    public void Giveup()
    {
        // The blocker is tested first, so a press or the back key during a video neither closes
        // the window nor brings up the pop-up.
        if (View.Blocker.IsBlockingInput || PuzzleUIPomkin.Instance.ShowPopUpIfNeeded(_puzzleScore))
        {
            return;
        }

        PuzzleUIPomkin.Instance.HidePopUp();
        RemoveFromStack();
        _giveupAction();
    }

    public void OnFailToLoad() => ReportAdFailure("UI_VIDEO_REWARD_FAIL_TO_LOAD");

    public void OnFailToShow() => ReportAdFailure("UI_VIDEO_REWARD_FAIL_TO_SHOW");

    /// <summary>
    /// The loading sign goes, but input stays blocked until OnClosed or a failure callback releases
    /// it.
    /// </summary>
    public void OnStartToPlay() => View.Blocker.UpdateLoading(isLoading: false, blockInput: true);

    public void OnClosed(bool playCompletely)
    {
        View.Blocker.UpdateLoading(isLoading: false, blockInput: false);
        AnalyticsManager.Instance.SendRewardAdEvent(AD_TIMING, cancelled: !playCompletely);
        if (playCompletely)
        {
            UserDataAccessorManager.VideoRewardDataAccessor.ViewHistoryAtPuzzleRetry.AddCount(ServerTime.UnixTimeNow);
            Continue();
        }
        else
        {
            // Breaking off the video removes the offer and leaves coins or giving up. A failure to
            // load or show does not come through here, so the button stays for another try.
            View.UpdateRewardAdButton(visible: false);
        }
    }

    private void PayAndContinue()
    {
        var purse = UserDataAccessorManager.CurrencyDataAccessor;
        // Checking before consuming means that too few coins open the shop with nothing charged,
        // and this window stays on the stack for another try.
        if (!purse.CanConsume(CurrencyType.VirtualCurrency, _cost))
        {
            ShopWindow.Open(CanvasStack);
            return;
        }

        purse.Consume(CurrencyType.VirtualCurrency, _cost);
        AnalyticsManager.Instance.SendUseResourceEvent(
            ItemKeys.FREE_CURRENCY, _cost, AnalyticsManager.RESOURCE_EVENT_TIMING_PUZZLE_CONTINUE);
        Continue();
    }

    private void Continue()
    {
        PuzzleHeaderAndFooterController.Instance.HideResource();
        PuzzleUIPomkin.Instance.Hide();
        BGMManager.Instance.UnPause();
        BGMManager.Instance.FadeIn(AudioSetting.Entity.PuzzleContinueBGMFadeInDuration);
        RemoveFromStack();
        _continueAction();
    }

    private void PlayRewardAd()
    {
        View.Blocker.UpdateLoading(isLoading: true, blockInput: true);
        AdManager.Instance.ShowVideo(this);
    }

    private void ReportAdFailure(string messageKey)
    {
        View.Blocker.UpdateLoading(isLoading: false, blockInput: false);
        OpenDialogOkWithKey(messageKey);
    }
}
