using System.Collections;
using Cobbleton.Game.App;

namespace Cobbleton.Game.Puzzle;

/// <summary>Turns met goals and spent moves into the end of the play, once the board has come to rest.</summary>
public sealed class PuzzleFinishObserver(PuzzlePresenter presenter, PuzzleClearProducer clearProducer)
    : Component, IPuzzleFinishObserver
{
    /// <summary>The clears since the last interstitial advert, in this run of the game.</summary>
    private static int _clearCountSum;

    private bool _isFailurePending;
    private bool _isIgnoreActionCount;

    static PuzzleFinishObserver() => Statics.OnReset(() => _clearCountSum = 0);

    /// <summary>The stage is won, although its clear may still wait for the board.</summary>
    public bool IsCleared { get; private set; }

    /// <summary>Any window holds the end back: a cascade may decide the play while a booster is being bought.</summary>
    private bool IsIdle =>
        !PuzzleContinueWindow.IsOpened
        && !PuzzleRetireDialog.IsOpened
        && !presenter.CanvasStack.HasCanvas
        && !SceneNavigator.Instance.IsTransition
        && !PuzzlePresenter.IsGiveUp
        && !PuzzleSubItemAnimationPlayer.Instance.IsPlaying
        && presenter.Board.IsAtRest;

    /// <summary>A second call is ignored.</summary>
    public void Clear()
    {
        if (IsCleared)
        {
            return;
        }

        IsCleared = true;
        presenter.Finish();
        PuzzleTutorialPresenter.ResetContinuousFailureCount();
        PuzzlePresenter.SetState(PuzzlePresenter.State.Cleared);
        presenter.ActionCountPresenter.StopWarning();
        PuzzleHeaderCharacterEventDispatcher.DispatchEvent(PuzzleHeaderCharacterEventDispatcher.EventType.Clear);
        StartRoutine(WhenIdle(() => clearProducer.Begin(LeaveForHome)));
    }

    public void FailureIfNeeded(bool isIgnoreActionCount)
    {
        _isIgnoreActionCount |= isIgnoreActionCount;
        if (_isFailurePending || IsCleared)
        {
            return;
        }

        _isFailurePending = true;
        presenter.ChangeOperable(false);
        PuzzlePresenter.SetState(PuzzlePresenter.State.Failed);
        StartRoutine(WhenIdle(Failure));
    }

    private static void LeaveForHome()
    {
        ShowInterstitialAdIfNeeded();
        SceneNavigator.Instance.Change(SceneNames.HOME);
    }

    private static void ShowInterstitialAdIfNeeded()
    {
        if (++_clearCountSum != RemoteConfigClient.AD_INTERSTITIAL_PUZZLE_STAGE_CYCLE)
        {
            return;
        }

        if (AdManager.Instance is { IsInitialized: true, InterstitialAd: { } advert })
        {
            _clearCountSum = 0;
            advert.Show();
        }
        else
        {
            // The next clear tries again.
            _clearCountSum--;
        }
    }

    private IEnumerator WhenIdle(Action action)
    {
        do
        {
            yield return null;
        }
        while (!IsIdle);

        action();
    }

    /// <summary>While the board settled, the last move may have won the stage or earned more moves.</summary>
    private void Failure()
    {
        var isLost = presenter.FinishRule.IsLost(_isIgnoreActionCount);
        _isFailurePending = _isIgnoreActionCount = false;
        if (IsCleared)
        {
            return;
        }

        if (isLost)
        {
            SEManager.Instance.Play("SE/PuzzleFailure");
            presenter.Finish();
            presenter.PlayFailureProduction();
        }
        else
        {
            presenter.ChangeOperable(true);
            PuzzlePresenter.SetState(PuzzlePresenter.State.Playing);
        }
    }
}
