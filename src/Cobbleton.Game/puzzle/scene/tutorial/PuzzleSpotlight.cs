namespace Cobbleton.Game.Puzzle;

/// <summary>Darkens the screen around one element, which stays the only thing that can be touched.</summary>
public sealed class PuzzleSpotlight(TutorialFocusUI focus, TouchBlocker outside) : Component
{
    private const float REACH = 3000;

    private RectTransform? _target;

    public static PuzzleSpotlight Create()
    {
        var focus = Kit.Focus().Containing(
            Shutter(Anchor.Top, Anchor.Bottom),
            Shutter(Anchor.Bottom, Anchor.Top),
            Shutter(Anchor.Left, Anchor.Right),
            Shutter(Anchor.Right, Anchor.Left));
        return focus.Inactive().As(new PuzzleSpotlight(focus, focus.As(new TouchBlocker())));
    }

    /// <param name="padding">How much larger than the target the opening is, its rim included.</param>
    public void Show(RectTransform target, Vector2 padding, Action? onTappedOutside = null)
    {
        focus.TargetPadding = padding;
        (_target, outside.OnClicked, Node.IsActive) = (target, onTappedOutside, true);
        focus.FocusUI(target);
    }

    // The target may still be popping up or sliding in.
    protected override void OnLateFrame() => focus.FocusUI(_target!);

    /// <summary>Takes the touches beyond one edge, and those on the rim, which may lie over a neighbouring button.</summary>
    private static Image Shutter(Vector2 edge, Vector2 pivot)
    {
        var inwards = (pivot - edge) * 20;
        return Kit.TouchArea().Docked(pivot).At(edge, inwards.X, inwards.Y).Sized(REACH, REACH);
    }
}
