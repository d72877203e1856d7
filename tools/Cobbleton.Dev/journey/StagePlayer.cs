using Cobbleton.Game.Puzzle;

namespace Cobbleton.Dev;

/// <summary>Plays the puzzle scene's board with swipes and taps, doing as the tutorials say.</summary>
internal sealed class StagePlayer(PuzzleSceneDriver driver, IPolicy policy) : IPlay
{
    private readonly PuzzlePresenter _scene = driver.Presenter;

    public PuzzleStage Stage => _scene.Stage;

    public PuzzleGoalPresenter Goals => _scene.GoalPresenter;

    public int MovesLeft => _scene.ActionCountPresenter.CurrentValue;

    public PuzzleSlot Slot(GridPoint position) => Stage.SlotSet.GetSlot(position)!;

    /// <summary>False while the board wants nothing of the player, or something covers it.</summary>
    public bool TryMove()
    {
        if (!driver.CanMove || PuzzlePresenter.CurrentState != PuzzlePresenter.State.Playing)
        {
            return false;
        }

        switch (Choose())
        {
            case PlayerAction.Swap(var from, var to) when IsUncovered(from):
                driver.Swap(from, to);
                return true;
            case PlayerAction.Tap(var cell) when IsUncovered(cell):
                driver.Tap(cell);
                return true;
            default:
                return false;
        }
    }

    private PlayerAction? Choose() => _scene.Board.SlotRayCaster.TargetSlotPositionList switch
    {
        _ when Stage.SlotSelectionProcessor.IsAimingSubItem => Stage.SlotSet.Slots
            .Where(slot => PuzzleSubItemPlayer.CanUseSlot(slot, Stage) && IsUncovered(slot.Position))
            .Select(slot => new PlayerAction.Tap(slot.Position))
            .FirstOrDefault(),
        [] => policy.Choose(this),
        [var cell] => new PlayerAction.Tap(cell),
        [var from, var to, ..] => new PlayerAction.Swap(from, to),
    };

    private bool IsUncovered(GridPoint cell) => Pointer.HitTest(driver.PointOf(cell)) is null;
}
