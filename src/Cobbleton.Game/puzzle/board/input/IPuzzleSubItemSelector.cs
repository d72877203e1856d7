namespace Cobbleton.Game.Puzzle;

/// <summary>The booster bar as the board sees it: while a booster is chosen, touches aim it instead of moving pieces.</summary>
public interface IPuzzleSubItemSelector
{
    event Action? ChangedSelect;

    bool IsSelected { get; }

    void OnSelectTargetSlot(PuzzleSlot targetSlot);
}
