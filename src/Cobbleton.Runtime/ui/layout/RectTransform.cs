namespace Cobbleton.Runtime;

/// <summary>
/// Gives a node a rectangle that follows its parent's. The node's position is the rectangle's pivot, so tweens and
/// animators move it like any other node.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorPoint;

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the rectangle is tied to, from 0 to 1.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition - _anchorPoint;
        set => Node.LocalPosition = _anchorPoint + value;
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - ParentBounds.Size * (AnchorMax - AnchorMin);
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Bounds { get; private set; }

    public Rect WorldBounds => Bounds.Transform(Node.WorldMatrix);

    /// <summary>Where a label or layout group on this node sets the size.</summary>
    public Fit Fit { get; set; }

    /// <summary>Keeps its anchors and position inside a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    private Rect ParentBounds => Node.Parent?.Find<RectTransform>()?.Bounds ?? default;

    public void SetAnchor(Vector2 anchor) => AnchorMin = AnchorMax = anchor;

    /// <summary>Covers the parent, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -insets.Size);
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - insets.Size * Pivot;
    }

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) && Bounds.Contains(Vector2.Transform(worldPoint, toLocal));

    /// <summary>Brings the label or layout group on this node up to date now.</summary>
    public void Rebuild() => Node.Find<IContentFitter>()?.FitToContent();

    internal void FitTo(Vector2 content) =>
        Size = new Vector2(Fit.Has(Fit.Width) ? content.X : Size.X, Fit.Has(Fit.Height) ? content.Y : Size.Y);

    protected override void OnCreated() => Refresh();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh();
        }
    }

    /// <summary>Follows a change of the anchors or of the parent, keeping the anchored position.</summary>
    internal void Refresh()
    {
        var parent = ParentBounds;
        var span = AnchorMax - AnchorMin;
        var anchorPoint = parent.Min + parent.Size * (AnchorMin + span * Pivot);
        Node.LocalPosition += anchorPoint - _anchorPoint;
        _anchorPoint = anchorPoint;

        var size = parent.Size * span + SizeDelta;
        var bounds = new Rect(-Pivot * size, size);
        if (bounds != Bounds)
        {
            Bounds = bounds;
            foreach (var child in Node.ChildList)
            {
                child.Find<RectTransform>()?.Refresh();
            }
        }
    }
}
