/*
 * Builds the dialog that explains a season with a banner, a description and three pictured steps.
 * The template method lays out the nodes first, with banner and text still unfilled, and Show then
 * puts in the title, end time and description of the given season.
 */
namespace Cobbleton.Game.Events;

/// <summary>Announces and explains a season.</summary>
public sealed class SeasonEventIntroductionWindow : EventDialog
{
    public const string TEMPLATE = "Prefab/SeasonEvent/SeasonEventIntroductionWindow";

    private readonly Label _body = EventKit.Description();
    /// <summary>
    /// Set in Build, because the banner is made from the dialog's frame; Show relies on it.
    /// </summary>
    private EventBanner _banner = null!;

    public void Show(SeasonEventMasterInfo eventMaster)
    {
        _banner.Show(EventTheme.Season, eventMaster.TitleKey, eventMaster.FinishedAt);
        _body.Text = StringMasterData.Get(eventMaster.DescriptionKey);
    }

    [Template(TEMPLATE)]
    private static Node Build() => EventKit.Dialog<SeasonEventIntroductionWindow>(null, (dialog, frame) => Kit.Column(
        dialog._banner =
            EventBanner.Create(frame).Containing(Kit.Icon("icons/chest_open", 190).At(Anchor.Right, -116, 6).Bobbing(5)),
        dialog._body,
        Kit.Inset(Kit.Row(
            Step("events/clear_flag", "UI_SEASON_EVENT_STEP_CLEAR"),
            Step("events/lantern", "UI_SEASON_EVENT_STEP_COLLECT"),
            Step("icons/gift_gold", "UI_SEASON_EVENT_STEP_CLAIM")).Spaced(10)),
        dialog.Closing(EventKit.OkButton())));

    private static LayoutGroup Step(string sprite, string key) =>
        Kit.Column(Kit.Medallion(140, Kit.Icon(sprite, 100)), Kit.Heading(key).FontSized(23).Sized(180, 32)).Spaced(6);
}
