/*
 * Resizes and moves a thin bar after each frame to mirror the scroll view, and hides it while
 * there is nothing to scroll.
 */
namespace Cobbleton.Game.UI;

/// <summary>A thin bar at a scroll view's edge that shows that there is more, and where the view is.</summary>
internal sealed class ScrollThumb(ScrollView view, Image thumb) : Component
{
    private const float WIDTH = 7;
    private const float MIN_LENGTH = 40;
    private const float MARGIN = 16;

    public static ScrollThumb Create(ScrollView view)
    {
        var thumb = Kit.Panel("ui/pill", WIDTH, MIN_LENGTH).Tinted(Styles.Ink.WithAlpha(0.35f)).Docked(Anchor.TopRight);
        thumb.BorderScale = WIDTH / 48;
        return thumb.As(new ScrollThumb(view, thumb));
    }

    protected override void OnLateFrame()
    {
        thumb.Enabled = view.MaxOffset > 0;
        if (thumb.Enabled)
        {
            var track = view.Viewport.Height - 2 * MARGIN;
            // A viewport of 400 over content of 800 gives a track of 368 and a thumb of 184.
            thumb.Rect.Height = MathF.Max(MIN_LENGTH, track * view.Viewport.Height / view.Content.Height);
            // Position 1 is the top; 0 lowers the thumb by the free track, 184 in that example.
            thumb.Rect.AnchoredPosition = new Vector2(-3, -MARGIN - (track - thumb.Rect.Height) * (1 - view.NormalizedPosition));
        }
    }
}
