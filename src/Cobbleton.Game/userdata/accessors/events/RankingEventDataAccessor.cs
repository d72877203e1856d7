using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.UserData;

/// <summary>The player's part in the ranking event: an initial goal, then a ranking within a league.</summary>
public sealed class RankingEventDataAccessor : UserDataBase
{
    [Saved("initial_reward_receive_events")] private readonly HashSet<string> _initialRewardReceiveEvents = [];
    [Saved("ranking_reward_receive_events")] private readonly HashSet<string> _rankingRewardReceiveEvents = [];
    [Saved("event_key")] private string _currentEventKey = "";
    [Saved("score")] private int _currentScore;
    [Saved("group_id")] private int _groupId;
    [Saved("league_id")] private int _eventLeagueId;
    [Saved("order")] private readonly ReactiveProperty<int> _rank = new();
    [Saved("join_count")] private int _joinCount;

    public enum State
    {
        /// <summary>Ranking events are not available to the player yet.</summary>
        UnLocked,
        NotStarted,
        InitialGoalNotCleared,
        InitialGoalCleared,
        InitialGoalRewardReceived,
        RankingJoined,
        RankingFinished,
        RankingRewardReceived,
    }

    public string CurrentEventKey => _currentEventKey;

    public int CurrentScore => _currentScore;

    /// <summary>The group given by the server; 0 until the player has joined.</summary>
    public int GroupId => _groupId;

    public int LeagueId => _eventLeagueId;

    public int JoinCount => _joinCount;

    public int CurrentRank => _rank.Value;

    /// <summary>The score last shown, from which the next showing counts up.</summary>
    public int PreviousScore { get; private set; }

    public int PreviousRank { get; private set; }

    public RankingEventMasterInfo? CurrentEventMaster =>
        _currentEventKey.Length == 0 ? null : MasterDataAccessor.RankingEventMasterData.Find(_currentEventKey);

    public RankingEventLeagueMasterInfo? CurrentLeagueMaster =>
        MasterDataAccessor.RankingEventLeagueMasterData.GetOrDefault(_eventLeagueId);

    public bool IsEventStarted => CurrentEventMaster is not null;

    public bool IsJoinedRanking => IsEventStarted && _groupId != 0;

    public ReadOnlyReactiveProperty<bool> IsEventStartedObservable => Started;

    public ReadOnlyReactiveProperty<bool> IsRankingJoinedObservable => Joined;

    public ReadOnlyReactiveProperty<int> RankObservable => _rank;

    public ReadOnlyReactiveProperty<RankingEventGoalType> RankGoalTypeObservable => GoalType;

    // Made on first use, so that reading a save never depends on the master tables.
    private ReactiveProperty<bool> Started => field ??= new(IsEventStarted);

    private ReactiveProperty<bool> Joined => field ??= new(IsJoinedRanking);

    private ReactiveProperty<RankingEventGoalType> GoalType =>
        field ??= new(CurrentEventMaster?.GoalType ?? RankingEventGoalType.PieceRed);

    public void UpdateScore(int score) => _currentScore = score;

    public void AddScore(int score) => _currentScore += score;

    public void UpdatePreviousScore() => PreviousScore = _currentScore;

    public void UpdatePreviousRank(int rank) => PreviousRank = rank;

    public void UpdateRank(int rank) => _rank.Value = rank;

    public bool IsGoalCleared() => _currentScore >= CurrentEventMaster?.GoalCount;

    public void ReceiveInitialReward(string eventKey) => _initialRewardReceiveEvents.Add(eventKey);

    public void ReceiveRankingReward(string eventKey) => _rankingRewardReceiveEvents.Add(eventKey);

    public bool IsReceivedInitialReward(string eventKey) => _initialRewardReceiveEvents.Contains(eventKey);

    public bool IsReceivedRankingReward(string eventKey) => _rankingRewardReceiveEvents.Contains(eventKey);

    public void StartNewEvent(string eventKey)
    {
        (_currentEventKey, _currentScore, _groupId) = (eventKey, 0, 0);
        _rank.Value = 0;
        Started.Value = true;
        GoalType.Value = CurrentEventMaster?.GoalType ?? GoalType.Value;
    }

    public bool StartNewEventIfNeeded(int unixTime)
    {
        if (MasterDataAccessor.RankingEventMasterData.GetCurrentEvent(unixTime) is not { } current)
        {
            return false;
        }

        StartNewEvent(current.EventKey);
        return true;
    }

    public void JoinRanking(string eventKey, int groupId)
    {
        (_currentEventKey, _groupId) = (eventKey, groupId);
        _joinCount++;
        Joined.Value = true;
    }

    /// <summary>For a group that the server no longer has. The score stays, and the player is asked to join again.</summary>
    public void LeaveGroup()
    {
        _groupId = 0;
        _rank.Value = 0;
        Joined.Value = false;
    }

    /// <summary>Leaves the event. The league carries over to the next one.</summary>
    public void Reset()
    {
        (_currentEventKey, _currentScore, _groupId) = ("", 0, 0);
        (PreviousScore, PreviousRank) = (0, 0);
        Started.Value = false;
        Joined.Value = false;
    }

    /// <summary>Also drops an event that has ended before the player joined its ranking.</summary>
    public State GetCurrentRankingEventState(int currentTime)
    {
        if (!UserDataAccessorManager.PuzzleDataAccessor.HasClearedUnlockStage("unlock_ranking_event_stage"))
        {
            return State.UnLocked;
        }

        if (!IsJoinedRanking && currentTime >= CurrentEventMaster?.FinishedAt)
        {
            Reset();
        }

        return CurrentEventMaster switch
        {
            null => State.NotStarted,
            _ when !IsGoalCleared() => State.InitialGoalNotCleared,
            _ when !IsReceivedInitialReward(_currentEventKey) => State.InitialGoalCleared,
            _ when !IsJoinedRanking => State.InitialGoalRewardReceived,
            var current when currentTime < current.FinishedAt => State.RankingJoined,
            _ => IsReceivedRankingReward(_currentEventKey) ? State.RankingRewardReceived : State.RankingFinished,
        };
    }

    /// <summary>Moves up or down a league by the final order, if that league exists as of this event.</summary>
    public void UpdateLeague(RankingEventMasterInfo rankingMaster, int rankingOrder)
    {
        if (CurrentLeagueMaster is { } league)
        {
            _eventLeagueId = FindLeagueAfter(league, rankingMaster, rankingOrder).LeagueId;
        }
    }

    /// <summary>The league that a final order leads to; the same one when there is no move.</summary>
    public static RankingEventLeagueMasterInfo FindLeagueAfter(
        RankingEventLeagueMasterInfo league, RankingEventMasterInfo rankingMaster, int rankingOrder) =>
        MasterDataAccessor.RankingEventLeagueMasterData.Find(LeagueAfter(league, rankingOrder)) is { } target
        && rankingMaster.EventId >= target.ConditionEventId
            ? target
            : league;

    private static int LeagueAfter(RankingEventLeagueMasterInfo league, int order) => league switch
    {
        { DownLimit: not 0 } when order >= league.DownLimit => league.PrevLeagueId,
        { UpLimit: not 0 } when order <= league.UpLimit => league.NextLeagueId,
        _ => league.LeagueId,
    };
}
