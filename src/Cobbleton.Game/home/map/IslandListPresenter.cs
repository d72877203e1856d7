/*
 * Decides which islands are open, shows them so, and turns a tap into a journey: a question, a
 * download if one is needed, then a new CurrentArea and the home scene. If IslandListSceneArgument
 * names a cleared area, OnCreated shows the chart as it was before, and PlayAreaClear plays the
 * change when the fade-in calls it. _inputBlocker is active during that sequence and again from
 * TransitionTo on.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Home;

/// <summary>The sea chart: it plays one island's clearing and the next one's unveiling, and sails to an island.</summary>
public sealed class IslandListPresenter : ScenePresenter
{
    private readonly Node _inputBlocker = Kit.TouchArea().Inactive().Node;
    private IslandListView _view = null!;

    private static UserAreaTaskDataAccessor AreaTasks => UserDataAccessorManager.AreaTaskDataAccessor;

    /// <summary>
    /// Ids below 2 need no predecessor; the others need the one before them cleared. The master
    /// data check closes ids that do not exist: with three areas, clearing 3 does not open 4.
    /// </summary>
    public static bool IsUnlocked(int areaId) =>
        (areaId < 2 || AreaTasks.IsCleared(areaId - 1)) && MasterDataAccessor.AreaMasterData.Contains(areaId);

    public static bool IsCleared(int areaId) => IsUnlocked(areaId) && AreaTasks.IsCleared(areaId);

    protected override void OnCreated()
    {
        base.OnCreated();
        _view.OnBack = OnBackKeyPushed;
        _view.OnClicked = OnClicked;
        _view.Initialize(Math.Max(1, AreaTasks.CurrentArea));
        var cleared = IslandListSceneArgument.ClearedArea;
        foreach (var area in _view.AllAreas)
        {
            ShowState(area, cleared?.AreaId);
        }

        // Set before the fade-in begins, so that no tap comes ahead of PlayAreaClear, whose
        // callbacks lift it again.
        _inputBlocker.IsActive = cleared is not null;
        SceneNavigator.Instance.BeginFadeInIfNeeded(cleared is null ? null : () => PlayAreaClear(cleared));
    }

    protected override void OnBackKeyPushed()
    {
        // The back key does not pass through the touch area, so the blocker has to be asked here.
        if (!_inputBlocker.IsActive && !CanvasStack.HasCanvas)
        {
            BackToHome();
        }
    }

    [Scene(SceneNames.ISLAND_LIST)]
    private static Node Build()
    {
        var view = IslandListView.Create(MasterDataAccessor.AreaMasterData.All);
        var scene = Kit.Scene<IslandListPresenter>(presenter =>
        {
            presenter._view = view;
            return Kit.Group(view, presenter._inputBlocker);
        });
        return scene.With(view.Chart);
    }

    private static void BackToHome() => SceneNavigator.Instance.Change(SceneNames.HOME);

    /// <summary>An island that has just been cleared, and the one after it, start as they were before.</summary>
    private static void ShowState(IslandListAreaView area, int? justClearedId)
    {
        // With area 3 just cleared, 4 shows as locked and 3 as unlocked, whatever the save says by
        // now. When justClearedId is null, null + 1 is null too and matches no area, so the save
        // alone decides.
        if (!IsUnlocked(area.AreaId) || area.AreaId == justClearedId + 1)
        {
            area.SetAsLocked();
        }
        else if (IsCleared(area.AreaId) && area.AreaId != justClearedId)
        {
            area.SetAsCleared();
        }
        else
        {
            area.SetAsUnLocked();
        }
    }

    private void PlayAreaClear(AreaMasterInfo cleared)
    {
        // The argument is used up before the animation, so a later visit does not play it again.
        IslandListSceneArgument.Clear();
        _view.PlayClear(cleared.AreaId, () =>
        {
            if (MasterDataAccessor.AreaMasterData.Contains(cleared.AreaId + 1))
            {
                _view.PlayUnlock(cleared.AreaId + 1, () => _inputBlocker.IsActive = false);
            }
            else
            {
                _inputBlocker.IsActive = false;
                OpenDialogOkWithKey("UI_NEXT_AREA_IS_NOT_EXIST");
            }
        });
    }

    private void OnClicked(IslandListAreaView view)
    {
        if (IsUnlocked(view.AreaId) && MasterDataAccessor.AreaMasterData.Find(view.AreaId) is { } area)
        {
            var title = StringMasterData.Get(area.AreaTitleKey);
            var question = string.Format(StringMasterData.Get("UI_ISLAND_SELECT_CONFIRM"), title);
            OpenDialogOkCancel("", question, () => OpenConfirmTransitionTo(area));
        }
        else
        {
            OpenDialogOkWithKey("UI_ISLAND_SELECT_LOCKED");
        }
    }

    private void OpenConfirmTransitionTo(AreaMasterInfo area)
    {
        // True means that a question is open and the journey goes on from Download instead.
        if (!OpenDownloadAssetConfirmIfNeeded(area))
        {
            TransitionTo(area);
        }
    }

    private bool OpenDownloadAssetConfirmIfNeeded(AreaMasterInfo area)
    {
        // Made a list because the size is summed from it now and the download reads it again
        // later.
        var addresses = AssetDownloadManager.GetDownloadAddressesForArea(area).ToList();
        var size = AssetAddressUtility.CalcTotalDownloadSize(addresses);
        if (size <= 0)
        {
            return false;
        }

        var sizeText = AssetDownloadManager.GetDownloadSizeText(size);
        var question = string.Format(StringMasterData.Get("UI_DOWNLOAD_CONFIRM_BODY"), sizeText);
        OpenDialogOkCancel("", question, () => Download(area, addresses), () => OpenDownloadAssetConfirmIfNeeded(area));
        return true;
    }

    private void Download(AreaMasterInfo area, IEnumerable<string> addresses)
    {
        var window = PushCanvasTemplate<AssetDownloadWindow>(AssetDownloadWindow.TEMPLATE);
        window.OnDownloadFinished = isSuccess =>
        {
            if (isSuccess)
            {
                TransitionTo(area);
            }
            else
            {
                // A failed download leads to the title once the message is confirmed, and
                // CurrentArea stays as it was.
                OpenDialogOkWithKey("UI_DOWNLOAD_FAIL", () => SceneNavigator.Instance.Change(SceneNames.TITLE));
            }
        };
        window.StartDownload(addresses);
    }

    private void TransitionTo(AreaMasterInfo area)
    {
        _inputBlocker.IsActive = true;
        // The choice travels in the save, so it must be written before the scene changes.
        AreaTasks.CurrentArea = area.AreaId;
        BackToHome();
    }
}
