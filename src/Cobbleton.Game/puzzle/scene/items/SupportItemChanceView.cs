/*
 * Lays out the video offer: a chest with the possible items above it, a text and the video button.
 * It holds no rules of its own and passes both button presses to callbacks that the presenter
 * sets. The presenter also drives the loading blocker and says which icons to hide.
 */
using Cobbleton.Game.App;

namespace Cobbleton.Game.Puzzle;

/// <summary>Shows the items that can be won, spilling from a chest.</summary>
public sealed class SupportItemChanceView : WindowView
{
    /// <summary>
    /// Keyed by item so that an icon can be found again when items are excluded; BuildIcon is
    /// static, which allows its use in a field initialiser.
    /// </summary>
    private readonly Dictionary<PuzzleSupportItemTypes, Image> _itemIcons =
        PuzzlePresenter.SupportItems.ToDictionary(item => item, BuildIcon);

    public Action? OnClosed { get; set; }

    public Action? OnRewardAd { get; set; }

    public AdLoadingBlocker Blocker { get; } = AdLoadingBlocker.Create();

    public void HideExcludedSupportItems(PuzzleSupportItemTypes excludedItems)
    {
        foreach (var (item, icon) in _itemIcons)
        {
            // Sets every icon both ways, so a later call with other flags brings back icons hidden
            // before.
            icon.Node.IsActive = !excludedItems.HasFlag(item);
        }
    }

    private static Image BuildIcon(PuzzleSupportItemTypes item)
    {
        var icon = Kit.Icon(null, 100).Pulsing();
        icon.Sprite = CommonSpriteProvider.Instance.GetSupportItemSprite(item);
        return Kit.Medallion(140, icon);
    }

    [Template(SupportItemChanceWidow.TEMPLATE)]
    private static Node Build() => Kit.Window<SupportItemChanceWidow, SupportItemChancePresenter, SupportItemChanceView>(
        "UI_SUPPORT_ITEM_CHANCE_TITLE",
        (view, frame) =>
        {
            var rewardAdButton = VideoButton.Create("UI_SUPPORT_ITEM_CHANCE_BUTTON");
            // The callback is looked up at the press, not here, because the presenter assigns it
            // in Show, after the window has been built. A press before that does nothing.
            rewardAdButton.AddSafeClickEvent(() => view.OnRewardAd?.Invoke());
            frame.CloseButton.AddSafeClickEvent(() => view.OnClosed?.Invoke());
            view.Containing(view.Blocker);
            var prizes = Kit.Panel("ui/inset_dark", Kit.CONTENT_WIDTH, 360).Containing(
                Kit.Group(Kit.Sunburst(640).At(0, -70)).Stretched(8).Clipped(),
                Kit.Icon("icons/chest_open", 190).At(0, -78),
                Kit.Row([.. view._itemIcons.Values]).At(0, 84));
            return Kit.Column(prizes, Kit.Body("UI_SUPPORT_ITEM_CHANCE_BODY"), rewardAdButton);
        });
}
