/*
 * Decides which live events this play counts for, and what the player is warned about before
 * giving up. Streak, quota and season events are judged at the start time of the play, while both
 * rankings come from the current master of their accessors. IsSeasonEventEnabled looks up its
 * points with the difficulty and try number that OnStageLoaded stored, so that call has to come
 * first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cobbleton.Game.Puzzle;

// What the live events mean for the play.
public sealed partial class NormalPuzzlePlayModeHandler
{
    /// <summary>Events are judged at the start of the play, so that one which ends meanwhile still counts it.</summary>
    private static int Now => Progress.PuzzlePlayStartTime;

    private static ContinuousClearEventDataAccessor Streaks => UserDataAccessorManager.ContinuousClearEventDataAccessor;

    private static UserQuotaEventDataAccessor Quota => UserDataAccessorManager.QuotaEventDataAccessor;

    /// <summary>
    /// Null when no quota event had started, and also when the running one is already cleared.
    /// </summary>
    private static QuotaEventMasterInfo? OpenQuotaEvent =>
        Quota.IsStarted(Now, out var running) && !Quota.IsCleared(running) ? running : null;

    public bool CanApplyContinuousClearBonus() => IsContinuousClearEventEnabled(out _);

    public bool CanApplyQuotaEventScore() => OpenQuotaEvent is not null;

    public bool IsRankingEventEnabled([NotNullWhen(true)] out RankingEventMasterInfo? eventMaster)
    {
        eventMaster = UserDataAccessorManager.RankingEventDataAccessor.CurrentEventMaster;
        return eventMaster is not null;
    }

    public bool IsExtraRankingEventEnabled([NotNullWhen(true)] out ExtraRankingMasterInfo? eventMaster)
    {
        // Outside an extra stage the result is null even while such a ranking is running.
        eventMaster = PuzzleStageSettingUtility.IsExtraStage()
            ? UserDataAccessorManager.ExtraRankingDataAccessor.CurrentEventMaster
            : null;
        return eventMaster is not null;
    }

    public bool IsContinuousClearEventEnabled(out IReadOnlyList<ContinuousClearEventMasterInfo> startedEventMasters)
    {
        startedEventMasters = Streaks.GetStartedEvents(Now);
        return startedEventMasters.Count > 0;
    }

    public bool IsSeasonEventEnabled(out int score)
    {
        score = 0;
        var pass = UserDataAccessorManager.SeasonEventDataAccessor;
        // A cleared season still earns points once the gold ticket is activated. In the cases
        // turned away here, score stays 0.
        if (!pass.IsStarted(Now, out var season) || (pass.IsCleared(season) && !pass.IsGoldTicketActivated))
        {
            return false;
        }

        score = MasterDataAccessor.SeasonEventClearPointMasterData.FindPoint(season.PointGroupId, _difficulty, _triedNum);
        return true;
    }

    /// <summary>
    /// The first loss found is the only one shown: the win streak, then quota progress, then
    /// ranking points. The labels and the container are touched only when the result is true.
    /// </summary>
    public bool AddContinueConfirmContainer(
        PuzzleGiveUpConfirmItemContainer container, Label title, Label message, PuzzleScore puzzleScore)
    {
        // Only the first started event is considered. Three wins give a warning with 3; with no
        // wins the check moves on to the quota.
        if (Streaks.GetStartedEvents(Now) is [var streak, ..] && Streaks.GetClearCount(streak.EventKey) is > 0 and var wins)
        {
            container.AddContinuousClearItem(streak, wins);
            return Warn(
                string.Format(StringMasterData.Get("UI_PUZZLE_RETIRE_CONTINUOUS_BONUS_TITLE"), wins),
                "UI_PUZZLE_RETIRE_CONTINUOUS_BONUS_BODY");
        }

        // Goals that count clears are left out, as an unfinished play has no clear to lose. A
        // collected score of 0 falls through to the ranking.
        if (OpenQuotaEvent is { GoalType: not QuotaEventGoalType.ClearCount } quota
            && puzzleScore.CalcQuotaEventScore(quota.GoalType) is > 0 and var collected)
        {
            container.AddQuotaEventItem(quota, collected);
            // The number of the goal type is part of the text key: a type with value 2 reads
            // UI_PUZZLE_RETIRE_QUOTA_TITLE_2, so renumbering the enum would pick other texts.
            return Warn(StringMasterData.Get(quota.TitleKey), $"UI_PUZZLE_RETIRE_QUOTA_TITLE_{(int)quota.GoalType}");
        }

        if (IsRankingEventEnabled(out var ranking) && puzzleScore.CalcEventScore(ranking.GoalType) is > 0 and var points)
        {
            container.AddRankingEventItem(ranking, points);
            return Warn(StringMasterData.Get(ranking.TitleKey), "UI_PUZZLE_RETIRE_RANKING_EVENT_BODY");
        }

        return false;

        bool Warn(string heading, string messageKey)
        {
            (title.Text, message.Text) = (heading, StringMasterData.Get(messageKey));
            return true;
        }
    }
}
