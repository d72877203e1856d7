/*
 * Lets players join rankings, takes their scores and lists the standings. Join finds or opens a
 * group and writes the player's row in rankers; TakeTotal later replaces the score in that row.
 * The list calls read a group's stored players and fill the rest with computed rivals. Event and
 * extra rankings share tables and code, so a group is looked up by kind and event together.
 */
namespace Cobbleton.Server;

internal enum RankingKind
{
    Event,
    Extra,
}

internal sealed record RankingGroup(int Id, RankingKind Kind, int EventId, int LeagueId, int CreatedAt);

/// <summary>Both kinds of ranking. An event has many small groups for each league; an extra ranking is one open group.</summary>
internal sealed class RankingEndpoints(Database database, PackedFiles content)
{
    /// <summary>
    /// Both the limit at which a group stops taking new players and the length up to which rivals
    /// fill its list.
    /// </summary>
    private const int EVENT_GROUP_SIZE = 30;
    /// <summary>
    /// Rivals fill up to this many; players are not limited by it. Rivals has 56 names, so a larger
    /// field would not be filled beyond that.
    /// </summary>
    private const int EXTRA_FIELD_SIZE = 50;
    private const int MAX_LIST_COUNT = 500;
    private const int UNLISTED_EVENT_SECONDS = 7 * 24 * 3600;

    public void Map(ApiRouter router)
    {
        router.Post("event_ranking/new", call => new GroupAnswer(Join(call, RankingKind.Event)));
        router.Command("event_ranking/update", call => TakeTotal(call, RankingKind.Event));
        router.Get("event_ranking", ListGroup);
        router.Command("extra_ranking/new", call => Join(call, RankingKind.Extra));
        router.Command("extra_ranking/update", call => TakeTotal(call, RankingKind.Extra));
        router.Get("extra_ranking", ListExtra);
    }

    /// <summary>A repeated join, as after a lost answer, keeps the group and never lowers the score.</summary>
    private int Join(ApiCall call, RankingKind kind)
    {
        var join = call.Read<JoinRequest>();
        // A group already joined wins, and the league sent this time is then ignored. Extra
        // rankings store league 0.
        var groupId = GroupIdOf(call.UserId, kind, join.EventId)
            ?? OpenGroupId(kind, join.EventId, kind == RankingKind.Event ? join.LeagueId : 0, call.Now);
        database.Execute($"""
            INSERT INTO rankers VALUES ({groupId}, {call.UserId}, {join.Score})
                ON CONFLICT DO UPDATE SET score = max(score, excluded.score);
            UPDATE users SET name = {join.Name}, profile_icon = {join.ProfileIcon} WHERE id = {call.UserId}
            """);
        return groupId;
    }

    /// <summary>A game joins an extra ranking only once, so its total lets in a player whose entry has been lost.</summary>
    private void TakeTotal(ApiCall call, RankingKind kind)
    {
        var total = call.Read<ScoreRequest>();
        // A total for an event needs an earlier join, while one for an extra ranking may open the
        // group itself. The new score replaces the old even when lower: 120, then 90, gives 90.
        var groupId = kind == RankingKind.Extra
            ? OpenGroupId(kind, total.EventId, leagueId: 0, call.Now)
            : GroupIdOf(call.UserId, kind, total.EventId) ?? throw new ApiException(ApiError.NotInRanking);
        database.Execute($"""
            INSERT INTO rankers VALUES ({groupId}, {call.UserId}, {total.Score}) ON CONFLICT DO UPDATE SET score = excluded.score
            """);
        if (total.ProfileIcon is { } icon)
        {
            database.Execute($"UPDATE users SET profile_icon = {icon} WHERE id = {call.UserId}");
        }
    }

    private RankingAnswer ListGroup(ApiCall call)
    {
        var (eventId, groupId) = (call.QueryNumber("event_id"), call.QueryNumber("group_id"));
        // Searching only this event's groups makes an id from another event or from an extra
        // ranking end in NotInRanking.
        var group = FindGroups(RankingKind.Event, eventId).Find(candidate => candidate.Id == groupId)
            ?? throw new ApiException(ApiError.NotInRanking);
        return new RankingAnswer([.. Standings(group, EVENT_GROUP_SIZE, call.Now)]);
    }

    private RankingAnswer ListExtra(ApiCall call)
    {
        var count = Math.Min(call.QueryNumber("ranking_count"), MAX_LIST_COUNT);
        ApiException.ThrowUnless(count >= 0, ApiError.Malformed);
        var groups = FindGroups(RankingKind.Extra, call.QueryNumber("event_id"));
        return new RankingAnswer([.. groups.SelectMany(group => Standings(group, EXTRA_FIELD_SIZE, call.Now)).Take(count)]);
    }

    private IEnumerable<Ranker> Standings(RankingGroup group, int size, int now)
    {
        var players = database.Rows(
            $"SELECT id, name, profile_icon, score FROM rankers JOIN users ON id = user_id WHERE group_id = {group.Id}",
            row => new Ranker(row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3)));
        var calendar = content.RankingCalendar;
        var terms = group.Kind == RankingKind.Event ? calendar.Events : calendar.ExtraEvents;

        // The game may know an event that this server's tables lack, when its own tables are newer.
        var term = terms.FirstOrDefault(listed => listed.EventId == group.EventId)
            ?? new RankingTerm(group.EventId, group.CreatedAt, group.CreatedAt + UNLISTED_EVENT_SECONDS, GoalCount: 0);
        // An event group with 4 players gets 26 rivals; an extra one with 62 gets none, as Take
        // treats a negative count as zero. One more player drops the last rival and leaves the
        // others unchanged.
        var rivals = Rivals.Of(group, term, calendar.ProfileIcons, now).Take(size - players.Count);
        // The sort is stable, so a player ranks above a rival with the same score.
        return players.Concat(rivals).OrderByDescending(ranker => ranker.Score);
    }

    private int? GroupIdOf(int userId, RankingKind kind, int eventId) => database.Number($"""
        SELECT id FROM ranking_groups JOIN rankers ON id = group_id
        WHERE kind = {kind} AND event_id = {eventId} AND user_id = {userId}
        """);

    /// <summary>
    /// For an extra ranking the OR is true at any size, so its one group stays open. For an event,
    /// a league whose groups all hold 30 players matches nothing, and the next player opens a new
    /// group.
    /// </summary>
    private int OpenGroupId(RankingKind kind, int eventId, int leagueId, int now) =>
        database.Number($"""
            SELECT id FROM ranking_groups WHERE kind = {kind} AND event_id = {eventId} AND league_id = {leagueId}
            AND ({kind == RankingKind.Extra} OR (SELECT count(*) FROM rankers WHERE group_id = id) < {EVENT_GROUP_SIZE})
            """)
        ?? database.Number($"""
            INSERT INTO ranking_groups (kind, event_id, league_id, created_at) VALUES ({kind}, {eventId}, {leagueId}, {now})
            RETURNING id
            """)!.Value;

    private List<RankingGroup> FindGroups(RankingKind kind, int eventId) => database.Rows(
        $"SELECT id, league_id, created_at FROM ranking_groups WHERE kind = {kind} AND event_id = {eventId}",
        row => new RankingGroup(row.GetInt32(0), kind, eventId, row.GetInt32(1), row.GetInt32(2)));
}
