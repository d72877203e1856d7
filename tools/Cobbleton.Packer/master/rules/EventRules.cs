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
        tables.Require<RankingEventMasterInfo>(row => row.EventKey == $"{row.EventId}", NUMBERS_DIFFER);
        tables.Require<ExtraRankingMasterInfo>(row => row.EventKey == $"{row.EventId}", NUMBERS_DIFFER);

        var leagues = tables.Table<RankingEventLeagueMasterData>();
        tables.RequireKnown<RankingEventRewardMasterInfo, int>("league", row => [row.LeagueId], leagues.Contains);
        tables.RequireKnown<RankingEventLeagueMasterInfo, int>(
            "league",
            row => [row.NextLeagueId, row.PrevLeagueId],
            id => !RankingEventLeagueMasterInfo.IsValidLeague(id) || leagues.Contains(id));
    }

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

        var points = tables.Table<SeasonEventClearPointMasterData>().All;
        tables.RequireKnown<SeasonEventMasterInfo, int>(
            "point group", row => [row.PointGroupId], id => points.Any(rule => rule.GroupId == id));
    }
}
