/*
 * Holds the state of one event at a time in a static field. StartModifyRankingScore draws a target
 * place and an end time, and ModifyOrderIfNeeded then overwrites the scores in a fetched list.
 * Scores are remembered by user id, so later calls in the same period repeat them. The rows are
 * not sorted here, so their positions still follow the old scores when the method returns.
 */
using static Cobbleton.Game.Network.ApiSchema.Definition;

namespace Cobbleton.Game.Events;

/// <summary>
/// For "ranking_event_order_modify_sec" after joining, shows the player among the first five by making up the lower scores.
/// It changes only what the list shows, never the results; a period of 0 turns it off.
/// </summary>
public static class RankingEventScoreModifier
{
    public const int MODIFY_ORDER_TOP = 1;
    public const int MODIFY_ORDER_BOTTOM = 5;

    private static ModifyData? _modifyData;

    static RankingEventScoreModifier() => Statics.OnReset(() => _modifyData = null);

    public static void StartModifyRankingScore(int unixTimeNow, RankingEventMasterInfo eventMaster)
    {
        var constants = MasterDataAccessor.ConstMasterData;
        var limit = eventMaster.FinishedAt - constants.GetConstInt("disable_ranking_event_order_modify_before_finish_event");
        // At or past the limit nothing starts, and data left from an earlier event is dropped.
        _modifyData = unixTimeNow >= limit ? null : new(
            eventMaster.EventKey,
            Math.Min(unixTimeNow + constants.GetConstInt("ranking_event_order_modify_sec"), limit),
            RandomSource.Shared.Range(MODIFY_ORDER_TOP, MODIFY_ORDER_BOTTOM + 1));
    }

    public static void ModifyOrderIfNeeded(List<Ranker> rows, RankingEventMasterInfo eventMaster, int selfUserId, int unixTimeNow)
    {
        // A call for a different event also discards the data, as there is only one slot.
        if (_modifyData is not { } data
            || data.EventKey != eventMaster.EventKey
            || unixTimeNow >= Math.Min(data.ModifyFinishedAt, eventMaster.FinishedAt))
        {
            _modifyData = null;
            return;
        }

        if (rows.Find(row => row.UserId == selfUserId) is not { } self)
        {
            return;
        }

        data.UserScores[selfUserId] = self.Score;
        // With only the player's own entry stored, no leaders have been picked yet. Once one is
        // stored, the choice stays.
        if (data.UserScores.Count < 2)
        {
            KeepLeaders(data, rows, self);
        }

        for (var i = 0; i < rows.Count; i++)
        {
            if (!data.UserScores.TryGetValue(rows[i].UserId, out var score))
            {
                // Made-up scores start at GoalCount. If that leaves no room below the player's
                // score, GoalCount itself is used, which avoids an empty range.
                var lowest = eventMaster.GoalCount;
                score = data.UserScores[rows[i].UserId] =
                    lowest < self.Score ? RandomSource.Shared.Range(lowest, self.Score) : lowest;
            }

            rows[i] = rows[i] with { Score = score };
        }
    }

    private static void KeepLeaders(ModifyData data, List<Ranker> rows, Ranker self)
    {
        // BaseOrder 5 with 3 rows becomes 3, so at most 2 leaders keep their real scores above the
        // player.
        data.BaseOrder = Math.Min(data.BaseOrder, rows.Count);
        var leaders = rows.Where(row => row.UserId != self.UserId && row.Score >= self.Score).OrderByDescending(row => row.Score);
        foreach (var leader in leaders.Take(data.BaseOrder - 1))
        {
            data.UserScores[leader.UserId] = leader.Score;
        }
    }

    private sealed record ModifyData(string EventKey, int ModifyFinishedAt, int BaseOrder)
    {
        /// <summary>
        /// Redeclared because a positional record property is init-only, and KeepLeaders has to
        /// lower it.
        /// </summary>
        public int BaseOrder { get; set; } = BaseOrder;

        public Dictionary<int, int> UserScores { get; } = [];
    }
}
