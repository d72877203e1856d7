/*
 * Shows the live board of the puzzle scene to a policy as an IPlay and turns the action it chooses
 * into input through the driver. TryAct answers an open tutorial first and does one thing a call,
 * so the caller repeats it.
 */
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Dev;

/// <summary>Plays the puzzle scene's board with swipes and taps, doing as the tutorials say.</summary>
public sealed class StagePlayer(PuzzleSceneDriver driver, IPolicy policy) : IPlay
{
    private readonly PuzzlePresenter _scene = driver.Presenter;

    public PuzzleStage Stage => _scene.Stage;

    public PuzzleGoalPresenter Goals => _scene.GoalPresenter;

    public int MovesLeft => _scene.ActionCountPresenter.CurrentValue;

    public PuzzleSlot Slot(GridPoint position) => Stage.SlotSet.GetSlot(position)!;

    /// <summary>False while the board wants nothing of the player.</summary>
    public bool TryAct()
    {
        if (_scene.TutorialPresenter.IsOpened && driver.AwaitTutorialStep())
        {
            driver.AnswerTutorialStep();
            return true;
        }

        // Out of turn the policy is not asked, and null falls through to the default, as does any
        // action besides a swap or a tap.
        var isMyTurn = driver.CanMove && PuzzlePresenter.CurrentState == PuzzlePresenter.State.Playing;
        switch (isMyTurn ? policy.Choose(this) : null)
        {
            case PlayerAction.Swap(var from, var to):
                driver.Swap(from, to);
                return true;
            case PlayerAction.Tap(var cell):
                driver.Fire(cell);
                return true;
            default:
                return false;
        }
    }
}
