/*
 * Checks that the tables of timed events and rankings agree with one another and start where a new
 * save starts. Check runs the text keys first, then the group ids, the opening rows, and last the
 * event numbers and league links. The helpers share nothing but the MasterTables handed to them,
 * which supplies the rows and takes the reports. CheckStarts depends on the order of the rows, so
 * moving a row in a source can break a rule even when its values stay the same.
 */
using Cobbleton.Game.MasterData;

namespace Cobbleton.Packer;

/// <summary>The references of the timed events and the rankings.</summary>
internal sealed class EventRules : IMasterRule
{
    private const string NUMBERS_DIFFER = "event_id and event_id_int must be the same number";

    public void Check(MasterTables tables)
    {
        CheckTexts(tables);
        CheckGroups(tables);
        CheckStarts(tables);
        // The key is compared as text with the number written out, so 7 matches "7" but not "07".
        tables.Require<RankingEventMasterInfo>(row => row.EventKey == $"{row.EventId}", NUMBERS_DIFFER);
        tables.Require<ExtraRankingMasterInfo>(row => row.EventKey == $"{row.EventId}", NUMBERS_DIFFER);

        var leagues = tables.Table<RankingEventLeagueMasterData>();
        tables.RequireKnown<RankingEventRewardMasterInfo, int>("league", row => [row.LeagueId], leagues.Contains);
        // An id that IsValidLeague refuses passes without a lookup, which lets a league do without
        // a neighbour. Any other id must be in the league table.
        tables.RequireKnown<RankingEventLeagueMasterInfo, int>(
            "league",
            row => [row.NextLeagueId, row.PrevLeagueId],
            id => !RankingEventLeagueMasterInfo.IsValidLeague(id) || leagues.Contains(id));
    }

    // A new save stands in league 0 at level 0 with no points and no quota, so the tables must begin there.
    private static void CheckStarts(MasterTables tables)
    {
        // Only the first row is looked at. An empty table gives null, which does not match the
        // pattern, so it is not reported.
        if (tables.Rows<RankingEventLeagueMasterInfo>().FirstOrDefault() is { Record.LeagueId: not 0 } first)
        {
            Report(tables, first, "the first league must be 0, in which every player starts");
        }

        // GroupBy keeps the rows of a group in their order, so First is the row that opens the
        // season's track. Both values must be 0: level 0 at 10 points is reported, and so is level
        // 1 at 0 points.
        foreach (var track in tables.Rows<SeasonEventRewardMasterInfo>().GroupBy(row => row.Record.GroupId))
        {
            if (track.First() is { Record: not { Level: 0, RequiredPoint: 0 } } start)
            {
                Report(tables, start, "a season's levels must begin with level 0 at required_point 0");
            }
        }

        tables.Require<SeasonEventMasterInfo>(row => row.RequiredBonusScore > 0, "required_bonus_score must be above 0");

        foreach (var milestones in tables.Rows<QuotaEventRewardMasterInfo>().GroupBy(row => row.Record.GroupId))
        {
            // A single milestone makes no pair for the loop below, so the number of rows needs its
            // own test.
            if (milestones.Count() < 2)
            {
                Report(tables, milestones.First(), "a quota event needs at least two milestones");
            }

            // Each milestone is paired with the one after it. Goals of 10, 20, 20 give the pairs
            // (10, 20) and (20, 20), and the second is reported at its later row, because equal
            // goals fail too.
            foreach (var (before, after) in milestones.Zip(milestones.Skip(1)))
            {
                if (after.Record.GoalCount <= before.Record.GoalCount)
                {
                    Report(tables, after, $"goal_count must be above the {before.Record.GoalCount} of the milestone before");
                }
            }
        }
    }

    /// <summary>
    /// Serves the checks that compare several rows or pick one from a group, which the row-by-row
    /// Require cannot express.
    /// </summary>
    private static void Report<T>(MasterTables tables, MasterRow<T> row, string problem)
        where T : IMasterData => tables.Context.Report(row.File.Error(row.Line, problem));

    private static void CheckTexts(MasterTables tables)
    {
        tables.RequireTexts<RankingEventMasterInfo>(row => [row.TitleKey, row.DescriptionKey, row.GoalDescriptionKey]);
        tables.RequireTexts<RankingEventLeagueMasterInfo>(row => [row.NameKey]);
        tables.RequireTexts<ExtraRankingMasterInfo>(row => [row.TitleKey, row.DescriptionKey]);
        tables.RequireTexts<QuotaEventMasterInfo>(row => [row.TitleKey, row.DescriptionKey, row.ClearTextKey]);
        tables.RequireTexts<SeasonEventMasterInfo>(row => [row.TitleKey, row.DescriptionKey]);
        tables.RequireTexts<ContinuousClearEventMasterInfo>(row => [row.TitleKey, row.DescriptionKey]);
    }

    private static void CheckGroups(MasterTables tables)
    {
        tables.RequireKnown<RankingEventMasterInfo, string>(
            "reward group", row => [row.RewardGroupId], tables.Table<RankingEventRewardMasterData>().ContainsGroup);
        tables.RequireKnown<ExtraRankingMasterInfo, string>(
            "reward group", row => [row.RewardGroupId], tables.Table<ExtraRankingRewardMasterData>().ContainsGroup);
        tables.RequireKnown<QuotaEventMasterInfo, int>(
            "reward group", row => [row.RewardGroupId], tables.Table<QuotaEventRewardMasterData>().ContainsGroup);
        tables.RequireKnown<ContinuousClearEventMasterInfo, string>(
            "bonus group", row => [row.BonusGroupId], tables.Table<ContinuousClearBonusMasterData>().ContainsGroup);
        tables.RequireKnown<SeasonEventMasterInfo, int>(
            "reward group", row => [row.RewardGroupId], tables.Table<SeasonEventRewardMasterData>().ContainsGroup);
        tables.RequireKnown<SeasonEventMasterInfo, int>(
            "bonus group", row => [row.BonusGroupId], tables.Table<SeasonEventBonusTreasureMasterData>().ContainsGroup);

        // Here the group is looked for among the rows themselves: an id is known as soon as one
        // row carries it.
        var points = tables.Table<SeasonEventClearPointMasterData>().All;
        tables.RequireKnown<SeasonEventMasterInfo, int>(
            "point group", row => [row.PointGroupId], id => points.Any(rule => rule.GroupId == id));
    }
}
