/*
 * Lays out the quota event's banner, description and progress, and ties window, presenter and view
 * together in one template. Show fills the banner and the text only; the presenter fills Progress,
 * since that needs the player's score.
 */
namespace Cobbleton.Game.Events;

/// <summary>The look of <see cref="QuotaEventWindow"/>.</summary>
public sealed class QuotaEventView : WindowView
{
    private readonly Label _body = EventKit.Description();
    private EventBanner _banner = null!;

    public QuotaEventProgressView Progress { get; } = QuotaEventProgressView.Create();

    public void Show(QuotaEventMasterInfo eventMaster)
    {
        _banner.Show(EventTheme.Of(eventMaster), eventMaster.TitleKey, eventMaster.FinishedAt);
        _body.Text = StringMasterData.Get(eventMaster.DescriptionKey);
    }

    [Template(QuotaEventWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<QuotaEventWindow, QuotaEventPresenter, QuotaEventView>(null, (view, frame) =>
        Kit.Column(view._banner = EventBanner.Create(frame), view._body, Kit.Space(4), view.Progress.InWell()));
}
