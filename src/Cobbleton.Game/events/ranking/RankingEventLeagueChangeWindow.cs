/*
 * Shows the player's league after a ranking event, with title and text chosen by whether it rose,
 * fell or stayed. Show compares the two leagues and fills the parts from Build; only a promotion
 * adds the fanfare and confetti.
 */
namespace Cobbleton.Game.Events;

/// <summary>Tells the player in which league the next ranking event will be played.</summary>
public sealed class RankingEventLeagueChangeWindow : EventDialog
{
    public const string TEMPLATE = "Prefab/Ranking/RankingEventLeagueChangeWindow";

    private readonly Image _leagueIcon = Kit.Icon(null, 270);
    private readonly Label _leagueName = Kit.Banner().FontSized(52).AtMost(EventBanner.WIDTH);
    private readonly Label _description = EventKit.Description();
    private WindowFrame _frame = null!;

    public void Show(RankingEventLeagueMasterInfo previousLeague, RankingEventLeagueMasterInfo currentLeague)
    {
        // The order of the leagues matters: from league 2, whose NextLeagueId is 3, a move to
        // league 3 gives 1 and picks the UP texts.
        var change = previousLeague.ChangeTo(currentLeague);
        var outcome = change switch { > 0 => "UP", < 0 => "DOWN", _ => "NO_CHANGE" };
        _frame.Title = StringMasterData.Get($"UI_RANKING_LEAGUE_RESULT_{outcome}_TITLE");
        _description.Text = StringMasterData.Get($"UI_RANKING_LEAGUE_RESULT_{outcome}_BODY");
        _leagueName.Text = StringMasterData.Get(currentLeague.NameKey);
        _leagueIcon.Sprite = LeagueBadge.Of(currentLeague);
        if (change > 0)
        {
            UISounds.Play("SE/Fanfare");
            _leagueIcon.Containing(EventKit.Effect("common/Confetti"));
        }
    }

    [Template(TEMPLATE)]
    private static Node Build() => EventKit.Dialog<RankingEventLeagueChangeWindow>(null, (dialog, frame) =>
    {
        // The frame is kept because its title depends on the outcome, which is known only in Show.
        dialog._frame = frame;
        return Kit.Column(
            EventKit.Spotlight(dialog._leagueIcon, hasConfetti: false),
            dialog._leagueName,
            dialog._description,
            dialog.Closing(EventKit.OkButton()));
    });
}
