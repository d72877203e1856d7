/*
 * Lays out the banner, the description and the ranking button, whose click the presenter wires up.
 */
namespace Cobbleton.Game.Events;

/// <summary>The look of <see cref="ExtraRankingEventStartWindow"/>.</summary>
public sealed class ExtraRankingEventStartView : WindowView
{
    private readonly Label _description = EventKit.Description();
    /// <summary>
    /// Created in Build, since the banner needs the window's frame. UpdateExtraRankingInfo must
    /// therefore run after the template is built.
    /// </summary>
    private EventBanner _banner = null!;

    public Button RankingButton { get; } = Kit.PrimaryButton("UI_RANKING_OPEN").Named("RankingButton");

    public void UpdateExtraRankingInfo(ExtraRankingMasterInfo master)
    {
        _banner.Show(EventTheme.ExtraRanking, master.TitleKey, master.FinishedAt);
        _description.Text = StringMasterData.Get(master.DescriptionKey);
    }

    [Template(ExtraRankingEventStartWindow.TEMPLATE)]
    private static Node Build() =>
        Kit.Window<ExtraRankingEventStartWindow, ExtraRankingEventStartPresenter, ExtraRankingEventStartView>(
            null, (view, frame) => Kit.Column(view._banner = EventBanner.Create(frame), view._description, view.RankingButton));
}
