using System.Text.Json.Serialization;

namespace Cobbleton.Game.MasterData;

/// <summary>The leagues of the ranking events.</summary>
public sealed class RankingEventLeagueMasterData : KeyValuedMasterData<int, RankingEventLeagueMasterInfo>
{
    /// <summary>The league of that id, else the first of the table.</summary>
    public RankingEventLeagueMasterInfo? GetOrDefault(int leagueId) => Find(leagueId) ?? All.FirstOrDefault();
}

/// <summary>One league and the final orders that lead out of it.</summary>
public sealed record RankingEventLeagueMasterInfo : IKeyValuedMaster<int>
{
    public const int NullLeagueId = -1;

    [JsonPropertyName("league_id_int")]
    public int LeagueId { get; init; }

    /// <summary>The first event at whose end a player may enter this league.</summary>
    public int ConditionEventId { get; init; }

    [JsonPropertyName("next_league_id_int")]
    public int NextLeagueId { get; init; }

    [JsonPropertyName("prev_league_id_int")]
    public int PrevLeagueId { get; init; }

    public string NameKey { get => field ?? ""; init; }

    /// <summary>The worst order that promotes, 0 for none.</summary>
    public int UpLimit { get; init; }

    /// <summary>The best order that demotes, 0 for none.</summary>
    public int DownLimit { get; init; }

    public int PrimaryKey => LeagueId;

    public static bool IsValidLeague(int leagueId) => leagueId != NullLeagueId;

    public string GetLeagueIconName() => $"LeagueIcon{LeagueId}";
}
