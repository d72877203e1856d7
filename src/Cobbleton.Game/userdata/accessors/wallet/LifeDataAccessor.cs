using Cobbleton.Game.Network;

namespace Cobbleton.Game.UserData;

/// <summary>The player's lives. They are computed from the clock; only the values shown on screen run on a timer.</summary>
public sealed class LifeDataAccessor : UserDataBase, IDisposable
{
    public const int STAMINA_CHECK_INTERVAL_MILLI_SEC = 250;

    [Saved("life")] private readonly StaminaDataObject _puzzleLifeHeart = new();
    [Saved("infinite_life_time")] private int _infiniteHeartTime;

    private readonly ReactiveProperty<int> _currentPuzzleLife = new();
    private readonly ReactiveProperty<int> _remainPuzzleLifeRecoverSec = new();
    private readonly ReactiveProperty<int> _remainInfiniteHeartSec = new();
    private readonly ReactiveProperty<bool> _isInfiniteHeartMode = new();
    private IDisposable? _refreshTimer;
    private bool _isTuned;

    public int MaxPuzzleLife => Counter.Max;

    public int RemainInfiniteHeartModeSec => Math.Max(0, _infiniteHeartTime - CurrentUnixTime);

    public bool IsInfiniteHeartMode => RemainInfiniteHeartModeSec > 0;

    /// <summary>Giving up a stage that began under infinite lives is free even if they have run out since.</summary>
    public bool IsInfiniteModeOnPuzzleStart { get; private set; }

    public ReadOnlyReactiveProperty<int> PuzzleLifeObservable => KeptFresh(_currentPuzzleLife);

    public ReadOnlyReactiveProperty<int> PuzzleLifeRemainRecoverSecObservable => KeptFresh(_remainPuzzleLifeRecoverSec);

    public ReadOnlyReactiveProperty<int> RemainInfiniteHeartModeSecObservable => KeptFresh(_remainInfiniteHeartSec);

    public ReadOnlyReactiveProperty<bool> IsInfiniteHeartModeObservable => KeptFresh(_isInfiniteHeartMode);

    private static int CurrentUnixTime => ServerTime.UnixTimeNow;

    // Tuned on first use, so that reading a save never depends on the master tables.
    private StaminaDataObject Counter
    {
        get
        {
            if (!_isTuned)
            {
                _puzzleLifeHeart.Update(Constant("max_puzzle_life", 1), Constant("puzzle_life_recover_sec", 3600));
                _isTuned = true;
            }

            return _puzzleLifeHeart;
        }
    }

    public int CalcCurrentPuzzleLife() => Counter.CalcCurrentStamina(CurrentUnixTime);

    public bool IsPuzzleLifeFull() => Counter.IsFullRecovered(CurrentUnixTime);

    public int CalcPuzzleLifeRemainNextRecoverSeconds() => Counter.CalcRemainNextRecoverSeconds(CurrentUnixTime);

    public int CalcPuzzleLifeRemainFullRecoverSeconds() => Counter.CalcRemainFullRecoverSeconds(CurrentUnixTime);

    public bool CanConsumePuzzleLife(int consumeSize) => CalcCurrentPuzzleLife() >= consumeSize;

    public bool CanPlayPuzzle() => IsInfiniteHeartMode || CanConsumePuzzleLife(1);

    public bool ConsumePuzzleLife(int consumedSize) => Counter.Consume(consumedSize, CurrentUnixTime);

    public void RecoverPuzzleLife(int recoveredSize) => Counter.Recover(recoveredSize);

    public void RecoverPuzzleLifeFull() => Counter.RecoverFull();

    /// <summary>Extends running infinite lives by so many seconds, or starts them now.</summary>
    public void AddInfiniteModeDuration(int infiniteDuration) =>
        _infiniteHeartTime = Math.Max(_infiniteHeartTime, CurrentUnixTime) + infiniteDuration;

    public void ForceFinishInfiniteModeDuration() => _infiniteHeartTime = 0;

    public void StoreIsInfiniteModeOnPuzzleStart() => IsInfiniteModeOnPuzzleStart = IsInfiniteHeartMode;

    public void ResetIsInfiniteModeOnPuzzleStart() => IsInfiniteModeOnPuzzleStart = false;

    /// <summary>The base time that taking lives now would give, for <see cref="ApplyPenalty"/> should the game die.</summary>
    public int CalcPuzzlePenaltyLifeBaseTime(int consumeLifeSize) =>
        Counter.CalcBaseTimeAfterConsume(CalcCurrentPuzzleLife(), consumeLifeSize, CurrentUnixTime);

    public void ApplyPenalty(int penaltyBaseTime) => Counter.UpdateBaseTime(penaltyBaseTime);

    /// <summary>Stops refreshing the observable values for good.</summary>
    public void Dispose()
    {
        _refreshTimer?.Dispose();
        _refreshTimer = Disposable.Empty;
    }

    private ReactiveProperty<T> KeptFresh<T>(ReactiveProperty<T> value)
    {
        _refreshTimer ??= Observable.Interval(TimeSpan.FromMilliseconds(STAMINA_CHECK_INTERVAL_MILLI_SEC), Time.Unscaled)
            .Subscribe(_ => RefreshObservables());
        RefreshObservables();
        return value;
    }

    private void RefreshObservables()
    {
        _currentPuzzleLife.Value = CalcCurrentPuzzleLife();
        _remainPuzzleLifeRecoverSec.Value = CalcPuzzleLifeRemainNextRecoverSeconds();
        _remainInfiniteHeartSec.Value = RemainInfiniteHeartModeSec;
        _isInfiniteHeartMode.Value = IsInfiniteHeartMode;
    }
}
