/*
 * Holds one ranking entry at a time: the joined event's key with its score and rank, beside a join
 * count and the keys of events whose reward was taken. JoinRanking overwrites the entry and Reset
 * drops its key and score. The state is not stored: GetCurrentRankingEventState works it out from
 * the key's master row, the time and the received keys. The start and goal type observables are
 * copies beside the saved key, so code that changes the key has to set them too.
 */
namespace Cobbleton.Game.UserData;

/// <summary>The player's part in the ranking that is played on the extra stages. Joining is what starts it.</summary>
public sealed class ExtraRankingDataAccessor : UserDataBase
{
    /// <summary>
    /// Neither JoinRanking nor Reset clears this, so an event that is joined again still counts as
    /// rewarded.
    /// </summary>
    [Saved("reward_receive_events")] private readonly HashSet<string> _rewardReceiveEvents = [];
    [Saved("event_key")] private string _currentEventKey = "";
    [Saved("score")] private int _currentScore;
    [Saved("order")] private readonly ReactiveProperty<int> _rank = new();
    [Saved("join_count")] private int _joinCount;

    public enum State
    {
        NotStarted,
        RankingJoined,
        RankingFinished,
        RankingRewardReceived,
    }

    public string CurrentEventKey => _currentEventKey;

    public int CurrentScore => _currentScore;

    public int JoinCount => _joinCount;

    public int CurrentRank => _rank.Value;

    public ExtraRankingMasterInfo? CurrentEventMaster =>
        _currentEventKey.Length == 0 ? null : MasterDataAccessor.ExtraRankingMasterData.Find(_currentEventKey);

    public bool IsEventStarted => CurrentEventMaster is not null;

    public ReadOnlyReactiveProperty<bool> IsEventStartedObservable => Started;

    public ReadOnlyReactiveProperty<int> RankObservable => _rank;

    public ReadOnlyReactiveProperty<ExtraRankingGoalType> RankGoalTypeObservable => GoalType;

    // Made on first use, so that reading a save never depends on the master tables.
    private ReactiveProperty<bool> Started => field ??= new(IsEventStarted);

    private ReactiveProperty<ExtraRankingGoalType> GoalType =>
        field ??= new(CurrentEventMaster?.GoalType ?? ExtraRankingGoalType.RemainActionCount);

    public void UpdateScore(int score) => _currentScore = score;

    public void AddScore(int score) => _currentScore += score;

    public void UpdateRank(int rank) => _rank.Value = rank;

    public void ReceiveRankingReward(string eventKey) => _rewardReceiveEvents.Add(eventKey);

    public bool IsReceivedRankingReward(string eventKey) => _rewardReceiveEvents.Contains(eventKey);

    public void JoinRanking(ExtraRankingMasterInfo extraRankingMaster)
    {
        (_currentEventKey, _currentScore) = (extraRankingMaster.EventKey, 0);
        _rank.Value = 0;
        _joinCount++;
        GoalType.Value = extraRankingMaster.GoalType;
        // Set last, so that a subscriber told of the start already reads the new key, score, rank
        // and goal type.
        Started.Value = true;
    }

    public void Reset()
    {
        (_currentEventKey, _currentScore) = ("", 0);
        Started.Value = false;
    }

    /// <summary>
    /// The end is exclusive: with FinishedAt 1000, time 999 gives RankingJoined, and 1000 gives
    /// RankingFinished or, once the key is among the received ones, RankingRewardReceived.
    /// </summary>
    public State GetCurrentRankingEventState(int currentTime) => CurrentEventMaster switch
    {
        null => State.NotStarted,
        var current when currentTime < current.FinishedAt => State.RankingJoined,
        _ => IsReceivedRankingReward(_currentEventKey) ? State.RankingRewardReceived : State.RankingFinished,
    };
}
