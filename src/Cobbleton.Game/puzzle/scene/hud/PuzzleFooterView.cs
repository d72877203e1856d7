/*
 * Builds the booster bar and the panel that takes its place, and slides each in or out. Create
 * hides the panel at once and leaves the bar in view. Slide takes the wanted state of both, so a
 * caller can show either one or neither.
 */
namespace Cobbleton.Game.Puzzle;

/// <summary>The bottom of the puzzle screen: the bar of boosters and the menu, or the panel of the booster in use.</summary>
public sealed class PuzzleFooterView : Component
{
    private const float BAR_HEIGHT = 150;
    private const float PANEL_HEIGHT = 190;

    /// <summary>
    /// Each part hides further down than its own height: -150 - 30 = -180 for the bar, -190 - 60 =
    /// -250 for the panel.
    /// </summary>
    private readonly SlidingPanel _bar = new(hiddenY: -BAR_HEIGHT - 30);
    private readonly SlidingPanel _panel = new(hiddenY: -PANEL_HEIGHT - 60);

    public RectTransform BoosterBar { get; } = Kit.Box(600, 140).Named("BoosterBar");

    public RectTransform Menu { get; } = Kit.Box(100, 100).Named("Menu");

    public RectTransform UsingSubItemView { get; } = Kit.Box(Screen.WIDTH, PANEL_HEIGHT).Named("UsingSubItemView");

    public static PuzzleFooterView Create()
    {
        var footer = new PuzzleFooterView();
        var bar = Kit.Box(
            Screen.WIDTH,
            BAR_HEIGHT,
            PuzzleDifficultyLevelImage.Create("puzzle/footer", Screen.WIDTH, 124).Docked(Anchor.Bottom),
            footer.BoosterBar.At(-56, 4),
            footer.Menu.At(308, -22));
        footer.UsingSubItemView.Docked(Anchor.Bottom).As(footer._panel).HideAtOnce();
        return Kit.Group(bar.Docked(Anchor.Bottom).With(footer._bar), footer.UsingSubItemView).Named("Footer").As(footer);
    }

    public void Slide(bool showsBar, bool showsPanel, Action? onCompleted = null)
    {
        _bar.Slide(showsBar);
        _panel.Slide(showsPanel);
        // Completion follows a timer of one slide's length, so the callback comes even if neither
        // part had to move.
        Tween.DelayedCall(Node, SlidingPanel.SECONDS, () => onCompleted?.Invoke());
    }
}
