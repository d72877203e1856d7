/*
 * Fades one image between two colours, and tells StoryView through IsAnimating whether the fade
 * still runs.
 */
namespace Cobbleton.Game.Story;

/// <summary>A colour over the whole story, for fades and flashes.</summary>
public sealed class StoryOverlay(Image image) : Component
{
    private Tween? _tween;

    public bool IsAnimating => _tween is { IsPlaying: true };

    public static StoryOverlay Create()
    {
        var image = Kit.Fill(Color.Clear).Named("Overlay").Configured(sheet => sheet.Enabled = false);
        return image.As(new StoryOverlay(image));
    }

    public void PlayAnimation(Color startColor, Color endColor, float duration)
    {
        _tween?.Kill();
        image.Enabled = true;
        image.Color = startColor;
        // A fade that ends at alpha 0 switches the image off; any other end colour stays on
        // screen.
        _tween = image.TweenColor(endColor, duration).OnComplete(() => image.Enabled = endColor.A > 0);
    }
}
