/*
 * Builds a league's sprite path from its icon name; no league gives no sprite instead of a lookup.
 */
namespace Cobbleton.Game.Events;

/// <summary>The shields of the leagues.</summary>
public static class LeagueBadge
{
    public static string SpriteName(RankingEventLeagueMasterInfo league) => $"events/leagues/{league.GetLeagueIconName()}";

    public static Sprite? Of(RankingEventLeagueMasterInfo? league) => league is null ? null : Sprites.Get(SpriteName(league));
}
