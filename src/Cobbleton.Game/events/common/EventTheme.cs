/*
 * Maps events to their look. Season, win streak and extra ranking have one fixed theme each, while
 * quota and ranking events choose by goal type or image. EventBanner.Show turns the names into a
 * sprite under events/banners, a rig with a looping animation, and a ribbon sprite.
 */
namespace Cobbleton.Game.Events;

/// <summary>The identity of an event: its painted banner, the islander who hosts it, and the colour of its title.</summary>
public sealed record EventTheme(string Picture, string HostRig, string HostAnimation, string Ribbon)
{
    private const string BLUE = "ui/ribbon";
    private const string GREEN = "ui/ribbon_green";
    private const string PURPLE = "ui/ribbon_purple";
    private const string RED = "ui/ribbon_red";

    public static EventTheme Season { get; } = new("lanterns", "pomkin/skin_5", "dance_loop", PURPLE);

    public static EventTheme WinStreak { get; } = new("hot_spring", "characters/yuzu", "idle_loop", RED);

    public static EventTheme ExtraRanking { get; } = new("podium", "pomkin/skin_0", "cheer_loop", PURPLE);

    /// <summary>
    /// A goal type outside the three named gets the market theme, so a newly added type still has a
    /// banner before it is given its own case.
    /// </summary>
    public static EventTheme Of(QuotaEventMasterInfo quota) => quota.GoalType switch
    {
        QuotaEventGoalType.Propeller => new("airmail", "characters/pip", "cheer_loop", BLUE),
        QuotaEventGoalType.OneColorEraser => new("prism", "characters/orla", "think_loop", PURPLE),
        QuotaEventGoalType.ClearCount => new("ferry", "characters/barnaby", "proud_loop", BLUE),
        _ => new("market", "characters/mabel", "idle_loop", RED),
    };

    public static EventTheme Of(RankingEventMasterInfo ranking) => ranking.Image switch
    {
        RankingEventMasterInfo.ImageType.Rocket => new("rockets", "characters/flurry", "cheer_loop", BLUE),
        RankingEventMasterInfo.ImageType.OneColorEraser => new("rainbow", "characters/clover", "dance_loop", PURPLE),
        _ => new("apples", "characters/hazel", "proud_loop", GREEN),
    };
}
