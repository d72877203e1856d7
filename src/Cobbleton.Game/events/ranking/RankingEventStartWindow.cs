/*
 * Builds the dialog from a banner, a description, a row of league badges and one button; Show then
 * fills in the event's texts. The button, the close button and the blocker share
 * InvokeCallbackAndClose, so each of them leads on to OnOpenRanking.
 */
namespace Cobbleton.Game.Events;

/// <summary>Explains a ranking event to a player who has joined it.</summary>
public sealed class RankingEventStartWindow : EventDialog
{
    public const string TEMPLATE = "Prefab/Ranking/RankingEventStartWindow";

    private readonly Label _description = EventKit.Description();
    private EventBanner _banner = null!;

    /// <summary>Runs once the dialog has closed, unless the back key closed it.</summary>
    public Action? OnOpenRanking { get; set; }

    public void Show(RankingEventMasterInfo eventMaster)
    {
        _banner.Show(EventTheme.Of(eventMaster), eventMaster.TitleKey, eventMaster.FinishedAt);
        _description.Text = StringMasterData.Get(eventMaster.DescriptionKey);
    }

    public void InvokeCallbackAndClose()
    {
        // Subscribed before Close, so the handler is in place when the dialog is destroyed.
        // OnOpenRanking is read only then and may be set after the dialog is built.
        OnBeforeDestroyed += () => OnOpenRanking?.Invoke();
        Close();
    }

    [Template(TEMPLATE)]
    private static Node Build() => Kit.Dialog<RankingEventStartWindow>(null, (dialog, frame) =>
    {
        var rankingButton = EventKit.OkButton("UI_RANKING_OPEN");
        rankingButton.AddSafeClickEvent(dialog.InvokeCallbackAndClose);
        frame.HasCloseButton = true;
        frame.CloseButton.AddSafeClickEvent(dialog.InvokeCallbackAndClose);
        frame.Blocker.OnClicked = dialog.InvokeCallbackAndClose;
        return Kit.Column(dialog._banner = EventBanner.Create(frame), dialog._description, LeagueLadder(), rankingButton);
    });

    /// <summary>
    /// Runs while the template is built, before Show, so the player's league must already be known.
    /// The player's own badge is larger, 140 against 88, and carries a tag.
    /// </summary>
    private static LayoutGroup LeagueLadder()
    {
        var own = UserDataAccessorManager.RankingEventDataAccessor.CurrentLeagueMaster;
        var badges = MasterDataAccessor.RankingEventLeagueMasterData.All.Select(league => Kit
            .Icon(LeagueBadge.SpriteName(league), league == own ? 140 : 88)
            .Containing(league == own ? Kit.Tag("UI_RANKING_YOU").At(Anchor.Bottom).Scaled(0.85f) : null));
        return Kit.Inset(Kit.Row([.. badges]).Spaced(14)).AtLeast(EventBanner.WIDTH).Padded(new Insets(20, 28, 20, 14));
    }
}
