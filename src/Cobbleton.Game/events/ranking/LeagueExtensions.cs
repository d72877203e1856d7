namespace Cobbleton.Game.Events;

/// <summary>How the leagues follow one another.</summary>
public static class LeagueExtensions
{
    extension(RankingEventLeagueMasterInfo league)
    {
        /// <summary>1 for a promotion, -1 for a relegation, otherwise 0.</summary>
        public int ChangeTo(RankingEventLeagueMasterInfo next) =>
            next.LeagueId == league.NextLeagueId ? 1 : next.LeagueId == league.PrevLeagueId ? -1 : 0;
    }
}
