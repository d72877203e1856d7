/*
 * Works in two stages: Report adds the points locally and builds the requests, then Send delivers
 * them in the background. The caller gets no result and does not wait. Players who are not logged
 * in or cannot join rankings are left out of both stages.
 */
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Puzzle;

/// <summary>Adds a clear's points to the running rankings and tells the server. A failed upload is not repeated.</summary>
internal static class PuzzleRankingScoreUploader
{
    private static ProfileDataAccessor Profile => UserDataAccessorManager.ProfileDataAccessor;

    /// <summary>The points are added at once, so that the next save has them; the calls outlive the scene.</summary>
    public static void Report(IPuzzleModeHandler handler, PuzzleScore score, Func<ExtraRankingGoalType, int> getExtraRankingScore)
    {
        if (!Profile.IsEnableToJoinRanking || !Profile.IsLoggedIn)
        {
            return;
        }

        List<(Api.ApiType, IApiRequestSchema)> calls = [];
        if (handler.IsRankingEventEnabled(out var rankingEvent))
        {
            var ranking = UserDataAccessorManager.RankingEventDataAccessor;
            ranking.AddScore(score.CalcEventScore(rankingEvent.GoalType));
            // Points count locally even for a player who has not joined; only the upload depends
            // on joining.
            if (ranking.IsJoinedRanking)
            {
                // Built after AddScore, so the request carries the new total and not just this
                // clear's points.
                calls.Add((
                    Api.ApiType.UpdateEventRanking,
                    new ApiSchema.UpdateEventRankingScore.Request(rankingEvent.EventId, Profile.UserId, ranking.CurrentScore)));
            }
        }

        if (handler.IsExtraRankingEventEnabled(out var extraEvent))
        {
            UserDataAccessorManager.ExtraRankingDataAccessor.AddScore(getExtraRankingScore(extraEvent.GoalType));
            // Unlike the event ranking, this one is sent without a check for having joined.
            calls.Add((Api.ApiType.UpdateExtraRanking, DescribeExtraRanking(extraEvent)));
        }

        // Not awaited, so the clear goes on while the requests run. An empty list sends nothing.
        Send(calls).Forget();
    }

    private static ApiSchema.UpdateExtraRankingScore.Request DescribeExtraRanking(ExtraRankingMasterInfo extraEvent) => new(
        extraEvent.EventId,
        Profile.UserId,
        UserDataAccessorManager.ExtraRankingDataAccessor.CurrentScore,
        Profile.CurrentProfileIconId,
        UserDataAccessorManager.SeasonEventDataAccessor.GoldTicketFinishedAt(ServerTime.UnixTimeNow));

    /// <summary>
    /// One request at a time, in list order: the event ranking goes before the extra ranking.
    /// </summary>
    private static async Task Send(List<(Api.ApiType Type, IApiRequestSchema Body)> calls)
    {
        foreach (var (type, body) in calls)
        {
            using var request = ApiRequest.Create(type, body);
            await request.Send();
        }
    }
}
