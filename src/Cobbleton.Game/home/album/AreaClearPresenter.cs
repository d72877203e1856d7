/*
 * Runs the celebration of a cleared island as a chain of callbacks. Initialize starts the white
 * flash, loads the picture behind it and, once the white has been hidden, calls OpenClearReward.
 * That method and Grant call each other through the closing of each reward dialog until no
 * unreceived reward is left, and only then do the controls appear. From there the player can
 * share, which returns to the same screen, or go on to the island list.
 */
using Cobbleton.Game.App;
using Cobbleton.Game.Economy;

namespace Cobbleton.Game.Home;

/// <summary>Reveals the island's picture, hands out every reward that is still owed, and then offers to share or go on.</summary>
public sealed class AreaClearPresenter : WindowPresenter
{
    private const int CLEAR_PROGRESS = 100;

    private AreaClearView _view = null!;
    private AreaMasterInfo _clearedAreaMaster = null!;

    private int AreaId => _clearedAreaMaster.AreaId;

    public void Initialize(AreaMasterInfo clearedAreaMaster, int clearedUnixTime)
    {
        _clearedAreaMaster = clearedAreaMaster;
        _view.OnShare = OpenShare;
        _view.ShowOverlay(() =>
        {
            // Loaded while the white is fully opaque, so the picture's sudden appearance is not
            // seen.
            _view.LoadClearIllustration(clearedAreaMaster, clearedUnixTime);
            _view.HideOverlay(OpenClearReward);
        });
    }

    /// <summary>
    /// Going back does nothing, so the window can't be left before the rewards are handed out.
    /// </summary>
    public override void OnBack()
    {
    }

    protected override void OnCreated() => _view = Node.Get<AreaClearView>();

    private void OpenClearReward()
    {
        var progress = UserDataAccessorManager.AreaTaskDataAccessor.FindOrCreateProgress(AreaId);
        var rewards = MasterDataAccessor.TaskRewardMasterData.FindGroup(AreaId);
        // Takes one reward per call. The flag set below makes the next call find the following
        // one, so the chain ends, and a run that was cut short resumes with what is still
        // unmarked.
        if (rewards.FirstOrDefault(it => !progress.IsReceivedReward(it)) is { } reward)
        {
            progress.AddReceiveRewardFlag(reward);
            Grant(reward);
        }
        else
        {
            // Connected only here, so no tap can change the scene while rewards are pending.
            _view.OnNext = TransitionNext;
            _view.ShowNext();
        }
    }

    private void Grant(TaskRewardMasterInfo reward)
    {
        // The icon comes with the items: quitting saves, and the reward is already marked as received.
        if (reward.Progress == CLEAR_PROGRESS)
        {
            UserDataAccessorManager.ProfileDataAccessor.AddProfileIcon(AreaId);
        }

        var dialog = PushCanvas(RewardDialog.Create(reward.Items));
        dialog.UpdateTitle(string.Format(StringMasterData.Get("AREA_CLEAR_TITLE"), AreaId));
        AnalyticsManager.Instance.SendReceiveResourceEvent(reward.Items, AnalyticsManager.RESOURCE_EVENT_TIMING_AREA_CLEAR);
        dialog.OnAfterCloseAnimation += () =>
        {
            UserDataAccessorManager.SaveIfNeeded();
            OpenClearReward();
        };
    }

    private void TransitionNext()
    {
        // Cleared first, so a second tap during the scene change can't send the event or navigate
        // again.
        _view.OnNext = null;
        UserDataAccessorManager.AreaTaskDataAccessor.HasNewAreaIllustration = true;
        IslandListSceneArgument.SetClearedArea(_clearedAreaMaster);
        EventTracker.Instance.SendClearAreaEvent(AreaId);
        SceneNavigator.Instance.Change(SceneNames.ISLAND_LIST);
    }

    private void OpenShare()
    {
        _view.PrepareForShare();
        var window = PushCanvasTemplate<ShareToSnsWindow>(ShareToSnsWindow.TEMPLATE);
        // Brings back the controls that PrepareForShare hid, once the share window has left the
        // stack.
        window.OnAfterPoppedFromStack += _view.FinishForShare;
        window.HideCharacter();
        // OfType drops a camera that is null.
        window.Show(
            StringMasterData.Get("SNS_SHARE_MESSAGE"),
            new[] { HomeCameraProvider.WorldCamera, HomeCameraProvider.UiCamera }.OfType<Camera>());
    }
}
