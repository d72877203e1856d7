namespace Cobbleton.Game.Puzzle;

/// <summary>Slides its node off the screen and back, from wherever it is, so that one slide may interrupt another.</summary>
/// <param name="hiddenY">Where the node rests out of view; in view it is at 0.</param>
public sealed class SlidingPanel(float hiddenY) : Component
{
    public const float SECONDS = 0.28f;

    private Tween? _slide;

    public void Slide(bool isShown)
    {
        _slide?.Kill();
        _slide = Tween.Value(Node, Node.Rect.AnchoredPosition.Y, isShown ? 0 : hiddenY, SECONDS, MoveTo)
            .Ease(isShown ? Curve.OutCubic : Curve.InCubic);
    }

    public void HideAtOnce() => MoveTo(hiddenY);

    private void MoveTo(float y) => Node.Rect.AnchoredPosition = new Vector2(0, y);
}
