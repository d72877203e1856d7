/*
 * Lays out the present window: a banner, a well holding the list and the empty notice, and the
 * button to receive everything. PresentPresenter fills the list and switches the notice and
 * button.
 */
namespace Cobbleton.Game.Economy;

/// <summary>The postman with his parcels, over the list of presents.</summary>
public sealed class PresentView : WindowView
{
    private const float LIST_HEIGHT = 560;

    /// <summary>
    /// Starts hidden, so that the notice does not show while the presents are still being fetched.
    /// </summary>
    private readonly LayoutGroup _noContent =
        Kit.Column(Kit.Icon("icons/mail", 150), Kit.Body("UI_PRESENT_NO_CONTENT", 480)).Inactive();

    /// <summary>
    /// At 548, the list is 12 shorter than its well.
    /// </summary>
    public RecyclingList<PresentCell> List { get; } = Kit.List(Kit.CONTENT_WIDTH, LIST_HEIGHT - 12, PresentCell.Create);

    public Button ReceiveAllButton { get; } = Kit.PrimaryButton("UI_PRESENT_RECEIVE_ALL", 400).Named("ReceiveAllButton");

    public void UpdateNoContentText(bool visible) => _noContent.Node.IsActive = visible;

    public void UpdateReceiveAllButton(bool enable) => ReceiveAllButton.Interactable = enable;

    [Template(PresentWindow.TEMPLATE)]
    private static Node Build() => Kit.Window<PresentWindow, PresentPresenter, PresentView>("UI_PRESENT_TITLE", (view, _) =>
        Kit.Column(
            OfferKit.Banner("shop/banner_post"),
            Kit.Well(Kit.CONTENT_WIDTH, LIST_HEIGHT, view.List, view._noContent),
            view.ReceiveAllButton));
}
