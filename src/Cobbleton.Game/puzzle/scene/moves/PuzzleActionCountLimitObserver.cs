namespace Cobbleton.Game.Puzzle;

/// <summary>
/// The moves that are left in a play. The header's counter shows them; a play without the scene counts with one of its own.
/// </summary>
public sealed class PuzzleActionCountLimitObserver : Component
{
    private readonly ReactiveProperty<int> _limitProperty = new();

    /// <summary>The moves left, at once on subscription and then at every change.</summary>
    public Observable<int> LimitObservable => _limitProperty;

    public int CurrentValue => _limitProperty.Value;

    /// <summary>At least one move has been spent.</summary>
    public bool IsMoved { get; private set; }

    /// <summary>Runs once, at the first move, so that leaving an untouched board costs no item.</summary>
    public Action? ConsumeSupportItemAction { get; set; }

    public void Init(int limit)
    {
        IsMoved = false;
        _limitProperty.Value = limit;
    }

    /// <summary>Spends one move; the moves never go below 0.</summary>
    public void DecrementLimit()
    {
        IsMoved = true;
        ConsumeSupportItemAction?.Invoke();
        ConsumeSupportItemAction = null;
        _limitProperty.Value = Math.Max(0, CurrentValue - 1);
    }

    /// <summary>There is no upper limit.</summary>
    public void IncrementLimit(int value) => _limitProperty.Value += value;
}
