/*
 * Moves its node once, when Initialize is called, to the edges or corner named by Anchor. Anchor
 * must therefore be set before that call, and later camera changes need another one.
 */
namespace Cobbleton.Game.Foundation;

/// <summary>Puts a world object on an edge of what a camera sees.</summary>
public sealed class ScreenAnchor : Component
{
    private static readonly Vector2 MIN_POSITION = new(-5.5f, -8.5f);
    private static readonly Vector2 MAX_POSITION = new(5.5f, 8.5f);

    [Flags]
    public enum AnchorType
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        Left = 4,
        Right = 8,
        TopLeft = Top | Left,
        TopRight = Top | Right,
        BottomLeft = Bottom | Left,
        BottomRight = Bottom | Right,
    }

    public AnchorType Anchor { get; set; }

    public void Initialize(Camera worldCamera) => Node.Position = CalcPosition(worldCamera);

    private Vector2 CalcPosition(Camera worldCamera)
    {
        // The visible area is cut to fixed limits: a right edge at 7 becomes 5.5, while one at 4
        // stays.
        var min = Vector2.Max(worldCamera.VisibleRect.Min, MIN_POSITION);
        var max = Vector2.Min(worldCamera.VisibleRect.Max, MAX_POSITION);
        // An axis without a flag keeps its present position; Left wins over Right, and Top over
        // Bottom.
        return new Vector2(
            Anchor.HasFlag(AnchorType.Left) ? min.X : Anchor.HasFlag(AnchorType.Right) ? max.X : Node.Position.X,
            Anchor.HasFlag(AnchorType.Top) ? max.Y : Anchor.HasFlag(AnchorType.Bottom) ? min.Y : Node.Position.Y);
    }
}
