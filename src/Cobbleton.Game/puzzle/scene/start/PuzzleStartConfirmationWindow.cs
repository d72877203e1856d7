namespace Cobbleton.Game.Puzzle;

/// <summary>The entry to every play: from the home, or in the puzzle scene after a give-up. It takes and saves nothing.</summary>
public sealed class PuzzleStartConfirmationWindow : BaseWindow<PuzzleStartConfirmationPresenter, PuzzleStartConfirmationView>
{
    public const string TEMPLATE = "Prefab/Puzzle/UI/PuzzleStartConfirmationWindow";

    /// <summary>Runs when the window begins to close.</summary>
    public Action? CloseCallback { get; set; }

    public override void PlayCloseAnimation(Action? onFinished)
    {
        CloseCallback?.Invoke();
        base.PlayCloseAnimation(onFinished);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        View.Disable();
        Presenter.Initialize();
    }

    protected override void OnStarted() => PuzzleStageSettingUtility.LoadCurrentStageSetting(OnStageLoaded);

    private void OnStageLoaded(PuzzleStageSetting? stageSetting)
    {
        // The window may have been closed while the stage was loading.
        if (stageSetting is null || !Presenter.IsOnStack)
        {
            return;
        }

        View.Init(stageSetting);
        if (stageSetting.IsBonusStage)
        {
            View.ShowBonusStageImage();
        }
        else if (!View.ShowSupportItemTutorialIfNeeded())
        {
            Presenter.ShowSkinTutorialIfNeeded();
        }
    }
}
