namespace Cobbleton.Game.Puzzle;

/// <summary>
/// Decides how a play ends. Meeting every goal wins it; on a stage played for reward pieces, which has no goal that could be
/// met, spending the moves wins it. Otherwise spent moves or a time-limit piece that has run out lose it, unless the board
/// wins the play or earns moves before it comes to rest. The scene shows the end; a play without the scene only reads it.
/// </summary>
public sealed class PuzzleFinishRule
{
    private readonly PuzzleActionCountLimitObserver _moves;

    public PuzzleFinishRule(PuzzleGoalPresenter goals, PuzzleActionCountLimitObserver moves)
    {
        _moves = moves;
        IsClearedBySpendingMoves = goals.CurrentGoalSetting.Exists(PuzzleGoalType.RewardPiece);
        goals.Cleared += Clear;
        moves.LimitObservable.Skip(1).Where(limit => limit <= 0 && IsClearedBySpendingMoves).Subscribe(_ => Clear());
    }

    /// <summary>Raised once, as the play is won.</summary>
    public event Action? Cleared;

    public bool IsClearedBySpendingMoves { get; }

    /// <summary>
    /// The play is won, although its clear may still wait for the board. A win is never taken back: the clear spends whatever
    /// moves the last cascade earns.
    /// </summary>
    public bool IsCleared { get; private set; }

    /// <summary>To be asked once the board is at rest, when no cascade can win the play or earn moves any more.</summary>
    /// <param name="hasExpired">A time-limit piece has run out since the play began or last continued.</param>
    public bool IsLost(bool hasExpired) => !IsCleared && (hasExpired || _moves.CurrentValue <= 0);

    private void Clear()
    {
        if (!IsCleared)
        {
            IsCleared = true;
            Cleared?.Invoke();
        }
    }
}
