/*
 * Checks the two kinds of ranking: event rankings, where players of a league share a group with
 * rivals whose scores grow over time, and extra rankings, which list the best scores. Join and
 * Total cover the event calls, and the game's clock is moved by hand to reach the middle and the
 * end of an event.
 */
using Cobbleton.Game.Network;
using Cobbleton.Server;
using static Cobbleton.Game.Network.Api;

namespace Cobbleton.Game.Tests.Server;

public sealed class RankingTests : ServerTest
{
    // In no calendar, so it runs for a week from the first join.
    private const int EVENT = 90_001;

    [Fact]
    public void Rivals_gain_until_the_end_and_the_list_stays_readable()
    {
        var id = RegisterAndLogIn().UserId;
        // A score sent before joining is refused, so Join has to come first.
        AssertRefused(ApiError.NotInRanking, Total(id, 5));
        var group = Join(id, league: 1, score: 40);
        Succeed(Total(id, 70));
        // Joining again returns the same group, and its 40 does not replace the 70, as the last
        // assertion checks.
        Assert.Equal(group, Join(id, league: 1, score: 40));

        // The calls run from left to right and their days add up: the lists are from day 0, 3, 8
        // and 38. The event ends after seven, so the last two must be equal.
        var (start, middle, end, later) = (ListAfter(0), ListAfter(3), ListAfter(5), ListAfter(30));

        Assert.NotEqual(0, group);
        Assert.Equal(30, end.DistinctBy(row => row.UserName).Count());
        Assert.True(start.Sum(row => row.Score) < middle.Sum(row => row.Score));
        // Compares a rival with its own final score, so nobody may lose points on the way.
        Assert.All(middle, row => Assert.InRange(row.Score, 0, end.Single(final => final.UserId == row.UserId).Score));
        Assert.Equal(end, later);
        Assert.Contains(new() { UserId = id, UserName = "Pip", ProfileIcon = 2, Score = 70 }, later);

        IReadOnlyList<ApiSchema.Definition.Ranker> ListAfter(int days)
        {
            Game.Clock.Advance(TimeSpan.FromDays(days));
            return Get<ApiSchema.GetEventRanking.Response>(
                ApiType.GetEventRanking, ("event_id", EVENT), ("group_id", group), ("league_id", 1)).Rankings;
        }
    }

    [Fact]
    public void Players_of_one_league_share_a_group()
    {
        // ToList makes the three joins happen here, in order, with a new player for each.
        var groups = new[] { 1, 1, 2 }.Select(league => Join(RegisterAndLogIn().UserId, league, score: 0)).ToList();

        Assert.Equal(groups[0], groups[1]);
        Assert.NotEqual(groups[0], groups[2]);
    }

    [Fact]
    public void Extra_ranking_lists_the_best_and_a_second_join_keeps_the_score()
    {
        var id = RegisterAndLogIn().UserId;
        Post(ApiType.JoinExtraRanking, new ApiSchema.JoinExtraRanking.Request(EVENT, id, "Pip", 0, 0));
        Post(ApiType.UpdateExtraRanking, new ApiSchema.UpdateExtraRankingScore.Request(EVENT, id, 5000, 0, 0));
        // Joins again with zeros after scoring 5000; the score must survive.
        Post(ApiType.JoinExtraRanking, new ApiSchema.JoinExtraRanking.Request(EVENT, id, "Pip", 0, 0));
        Post(ApiType.UpdateProfileIcon, new ApiSchema.UpdateProfileIcon.Request(id, 4));

        var rows = Get<ApiSchema.GetExtraRanking.Response>(
            ApiType.GetExtraRanking, ("event_id", EVENT), ("ranking_count", 10)).Rankings;

        // One player joined but ten rows were asked for and returned, so the server fills up the
        // list. The icon is 4, as changed after joining.
        Assert.Equal((10, id, 5000, 4), (rows.Count, rows[0].UserId, rows[0].Score, rows[0].ProfileIcon));
    }

    private static ApiRequest Total(int userId, int score) =>
        ApiRequest.Create(ApiType.UpdateEventRanking, new ApiSchema.UpdateEventRankingScore.Request(EVENT, userId, score));

    /// <summary>
    /// The name "Pip" and the icon 2 must match the row expected in the rivals test.
    /// </summary>
    private int Join(int userId, int league, int score) =>
        Post(ApiType.JoinEventRanking, new ApiSchema.JoinEventRanking.Request(EVENT, league, userId, score, "Pip", 2))
            .DeserializeResponse<ApiSchema.JoinEventRanking.Response>().GroupId;
}
