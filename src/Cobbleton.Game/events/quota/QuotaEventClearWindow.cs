/*
 * Fills a closing dialog with the event's title and clear text, over a banner with confetti. Build
 * creates the banner, which Show then needs.
 */
namespace Cobbleton.Game.Events;

/// <summary>The host's thanks for the last milestone of a quota event.</summary>
public sealed class QuotaEventClearWindow : EventDialog
{
    private readonly Label _body = EventKit.Description();
    private EventBanner _banner = null!;

    public void Show(QuotaEventMasterInfo eventMaster)
    {
        // The with expression changes the host's animation on a copy, so the event's theme itself
        // stays as it was.
        _banner.Show(EventTheme.Of(eventMaster) with { HostAnimation = "cheer_loop" }, eventMaster.TitleKey);
        _body.Text = StringMasterData.Get(eventMaster.ClearTextKey);
    }

    [Template("Prefab/QuotaEvent/QuotaEventClearWindow")]
    private static Node Build() => EventKit.Dialog<QuotaEventClearWindow>(null, (dialog, frame) => Kit.Column(
        dialog._banner = EventBanner.Create(frame).Containing(EventKit.Effect("common/Confetti")),
        Kit.Banner("UI_QUOTA_COMPLETE").FontSized(56).Pulsing(),
        dialog._body,
        dialog.Closing(EventKit.OkButton())));
}
