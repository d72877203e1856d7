/*
 * Offers a player who is short of lives a full refill for coins or one life for a video, and
 * closes after either. Build lays out the nodes and fills the fields that OnCreated relies on when
 * it binds the life observables, the buttons and the price. ShowVideo receives the dialog itself
 * as callback, so the outcome of the advert comes back through OnStartToPlay, OnClosed or one of
 * the two failure methods. The blocker is the state they share: while it blocks input, neither
 * going back nor a second click on the video button has an effect.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

/// <summary>Counts down to the next life, and offers all lives for coins or one for a video.</summary>
public sealed class PuzzleLifeShortageDialog : DialogBoxBase, VideoAd.VideoAdCallback
{
    public const string TEMPLATE = "Prefab/Common/PuzzleLifeShortageDialog";

    private const string TIMING = AnalyticsManager.RESOURCE_EVENT_TIMING_RECOVER_LIFE;

    private readonly Label _remainTime = Kit.Heading();
    private readonly Image _heart = Kit.Icon("icons/broken_heart", 200);
    private readonly Button _adButton = VideoButton.Create("UI_LIFE_DIALOG_AD_BUTTON");
    private readonly AdLoadingBlocker _blocker = AdLoadingBlocker.Create();
    private WindowFrame _frame = null!;
    private Node _recoverButtonRoot = null!;
    private Button _recoverButton = null!;
    private Label _recoverCost = null!;

    /// <summary>Runs when this dialog has given lives back, just before it closes.</summary>
    public Action? OnAfterRecovered { get; set; }

    private static LifeDataAccessor Lives => UserDataAccessorManager.LifeDataAccessor;

    private static VideoRewardViewHistory ViewHistory =>
        UserDataAccessorManager.VideoRewardDataAccessor.ViewHistoryAtLifeShortage;

    public static int CalcRecoverCost() => MasterDataAccessor.ConstMasterData.GetConstInt("recover_cost_coin");

    public override void OnBack()
    {
        // The video's reward is given by this dialog, so it stays until the video has answered.
        if (!_blocker.IsBlockingInput)
        {
            RemoveFromStack();
        }
    }

    public void OnFailToLoad() => ReportAdFailure("UI_VIDEO_REWARD_FAIL_TO_LOAD");

    public void OnFailToShow() => ReportAdFailure("UI_VIDEO_REWARD_FAIL_TO_SHOW");

    public void OnStartToPlay() => _blocker.UpdateLoading(isLoading: false, blockInput: true);

    /// <summary>
    /// The blocker is released first, because OnBack at the end does nothing while input is
    /// blocked. Only a video played to its end gives a life and counts as a view; a cancelled one
    /// is reported and just closes the dialog.
    /// </summary>
    public void OnClosed(bool playCompletely)
    {
        _blocker.UpdateLoading(isLoading: false, blockInput: false);
        AnalyticsManager.Instance.SendRewardAdEvent(TIMING, cancelled: !playCompletely);
        if (playCompletely)
        {
            Lives.RecoverPuzzleLife(1);
            ViewHistory.AddCount(ServerTime.UnixTimeNow);
            UserDataAccessorManager.SaveIfNeeded();
            OnAfterRecovered?.Invoke();
        }

        OnBack();
    }

    protected override void OnCreated()
    {
        Lives.PuzzleLifeObservable.Subscribe(_ => UpdateLife()).AddTo(this);
        Lives.PuzzleLifeRemainRecoverSecObservable.Subscribe(UpdateRemainTime).AddTo(this);
        _frame.Blocker.OnClicked = OnBack;
        _recoverButton.AddSafeClickEvent(OnRecoverLife);
        _recoverCost.Text = $"{CalcRecoverCost()}";
        // Judged once, when the dialog is created: the button neither appears nor vanishes while
        // the dialog stays open.
        UpdateAdButton();
    }

    /// <summary>
    /// Infinite heart mode counts as full, so the countdown and the recover button are hidden even
    /// if the stored lives are below the maximum.
    /// </summary>
    private static bool IsLifeFull() => Lives.IsPuzzleLifeFull() || Lives.IsInfiniteHeartMode;

    private static bool HasAnyLife() => Lives.CanPlayPuzzle();

    /// <summary>
    /// Both conditions must hold: the view history allows another reward now at this stage, and the
    /// last purchase is old enough. With a setting of 600, a purchase 599 seconds ago hides the
    /// button and one 600 seconds ago no longer does.
    /// </summary>
    private static bool CanWatchVideo() =>
        ViewHistory.CanOpenReward(ServerTime.UnixTimeNow, UserDataAccessorManager.PuzzleDataAccessor.CurrentStageNo)
        && UserDataAccessorManager.ProfileDataAccessor.ElapsedSecFromLastPurchase
            >= MasterDataAccessor.ConstMasterData.GetConstInt("video_reward_hide_sec_at_life_shortage_for_paid_user");

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<PuzzleLifeShortageDialog>("UI_LIFE_SHORTAGE_DIALOG_TITLE", (dialog, frame) =>
    {
        dialog._frame = frame;
        frame.HasCloseButton = true;
        dialog.Containing(dialog._blocker);
        dialog._recoverButton = Kit.CostButton("UI_LIFE_DIALOG_RECOVER", out dialog._recoverCost, width: 480);
        var countdown = Kit.Row(Kit.Icon("icons/clock", 56), dialog._remainTime.AtMost(480)).Spaced(10);
        dialog._recoverButtonRoot = Kit.Column(countdown, dialog._recoverButton.Named("RecoverButton")).Node;
        return Kit.Column(LifePicture.Create(dialog._heart, "sad_loop"), dialog._recoverButtonRoot, dialog._adButton);
    });

    /// <summary>
    /// With some lives but not all, the heart is already whole while the title still speaks of a
    /// shortage and the recover button stays.
    /// </summary>
    private void UpdateLife()
    {
        _recoverButton.Node.IsActive = !IsLifeFull();
        _frame.Title = StringMasterData.Get(IsLifeFull() ? "UI_LIFE_FULL_DIALOG_TITLE" : "UI_LIFE_SHORTAGE_DIALOG_TITLE");
        _heart.Sprite = Sprites.Get(HasAnyLife() ? "items/heart" : "icons/broken_heart");
    }

    private void UpdateRemainTime(int remainSec)
    {
        _recoverButtonRoot.IsActive = !IsLifeFull();
        // Minutes are not split into hours, and seconds take two digits: 125 gives 2:05 and 3725
        // gives 62:05.
        _remainTime.Text = IsLifeFull()
            ? ""
            : $"{StringMasterData.Get("UI_LIFE_DIALOG_REMAIN_TIME")}{remainSec / 60}:{remainSec % 60:00}";
    }

    private void UpdateAdButton()
    {
        _adButton.Node.IsActive = CanWatchVideo();
        // The click handler and the report that the button was offered belong to a visible button
        // only.
        if (_adButton.Node.IsActive)
        {
            _adButton.AddSafeClickEvent(OnClickRewardAd);
            AnalyticsManager.Instance.SendRewardAdButtonEvent(TIMING);
        }
    }

    private void OnRecoverLife()
    {
        // A life may have come back while the dialog was open; the click then closes it without
        // charging anything.
        if (HasAnyLife())
        {
            OnBack();
        }
        else if (UserDataAccessorManager.CurrencyDataAccessor.CanConsume(CurrencyType.VirtualCurrency, CalcRecoverCost()))
        {
            BuyLives(CalcRecoverCost());
        }
        else
        {
            OpenShop();
        }
    }

    private void BuyLives(int price)
    {
        UserDataAccessorManager.CurrencyDataAccessor.Consume(CurrencyType.VirtualCurrency, price);
        // Read before the refill, so that the difference afterwards is the number of lives gained:
        // from 0 to 5 reports 5, from 1 to 5 would report 4.
        var before = Lives.CalcCurrentPuzzleLife();
        Lives.RecoverPuzzleLifeFull();
        UserDataAccessorManager.SaveIfNeeded();
        AnalyticsManager.Instance.SendResourceEvent(
            ItemKeys.HEART, Lives.CalcCurrentPuzzleLife() - before, ItemKeys.FREE_CURRENCY, price, TIMING);
        OnAfterRecovered?.Invoke();
        OnBack();
    }

    private void OpenShop() => ShopWindow.Open(CanvasStack!);

    private void OnClickRewardAd()
    {
        if (!_blocker.IsBlockingInput)
        {
            // Input is blocked before the advert is requested, so a callback that answers at once
            // finds the blocker set and can release it, and a second click cannot request another
            // video.
            _blocker.UpdateLoading(isLoading: true, blockInput: true);
            AdManager.Instance.ShowVideo(this);
        }
    }

    private void ReportAdFailure(string bodyKey)
    {
        // Releasing the blocker makes the dialog usable again. It stays open beneath the message,
        // and no life or view is counted.
        _blocker.UpdateLoading(isLoading: false, blockInput: false);
        var message = Templates.Instantiate<DialogBox>(DialogBox.OK_TEMPLATE);
        (message.Title, message.Body) = ("", StringMasterData.Get(bodyKey));
        message.OkText = StringMasterData.Get("UI_DIALOG_OK");
        CanvasStack!.Push(message);
    }
}
