namespace Cobbleton.Runtime;

/// <summary>
/// Places its active children, each at its own size, in a row, a column or a grid. It only acts when a size or the set of
/// children has changed, so a child may be animated away from its place.
/// </summary>
public sealed class LayoutGroup : Component, IContentFitter
{
    public const int ROW = int.MaxValue;

    private readonly List<RectTransform> _items = [];
    private int? _arrangedFor;

    /// <summary>How many children share a line: 1 makes a column, <see cref="ROW"/> a row, anything else a grid.</summary>
    public int Columns { get; set; } = 1;

    public Vector2 Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>One of <see cref="Anchor"/>: where the content sits in spare room, and each child within its line.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The least that a fitted group shrinks to.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The size of the content with its padding, as last arranged.</summary>
    public Vector2 PreferredSize { get; private set; }

    public RectTransform Rect => field ??= Node.Rect;

    private bool IsArrangedByParent => !Rect.IgnoresLayout && Node.Parent?.Find<LayoutGroup>() is { Enabled: true };

    public void FitToContent()
    {
        if (!Enabled)
        {
            return;
        }

        CollectItems();
        if (_arrangedFor != Fingerprint())
        {
            var content = MeasureContent();
            PreferredSize = content + Padding.Size;
            Rect.FitTo(Vector2.Max(PreferredSize, MinSize));
            PlaceItems(content);
            _arrangedFor = Fingerprint();
        }
    }

    protected override void OnEnabled() => FitToContent();

    protected override void OnLateFrame()
    {
        if (!IsArrangedByParent)
        {
            FitToContent();
        }
    }

    private void CollectItems()
    {
        _items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.IsActive && child.Find<RectTransform>() is { IgnoresLayout: false } item)
            {
                item.Rebuild();
                _items.Add(item);
            }
        }
    }

    private int Fingerprint()
    {
        var hash = HashCode.Combine(Rect.Bounds, Rect.Fit, Columns, Spacing, Padding, Alignment, MinSize);
        foreach (var item in _items)
        {
            hash = HashCode.Combine(hash, item, item.Bounds);
        }

        return hash;
    }

    private Vector2 MeasureContent()
    {
        var size = Vector2.Zero;
        for (var first = 0; first < _items.Count; first = LineEnd(first))
        {
            var line = MeasureLine(first);
            size = new Vector2(MathF.Max(size.X, line.X), size.Y + line.Y + (first > 0 ? Spacing.Y : 0));
        }

        return size;
    }

    private int LineEnd(int first) => first + Math.Min(Columns, _items.Count - first);

    private Vector2 MeasureLine(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var index = first; index < LineEnd(first); index++)
        {
            size = new Vector2(size.X + Spacing.X + _items[index].Width, MathF.Max(size.Y, _items[index].Height));
        }

        return size;
    }

    private void PlaceItems(Vector2 content)
    {
        var area = new Rect(Rect.Bounds.Min + new Vector2(Padding.Left, Padding.Bottom), Rect.Size - Padding.Size);
        var top = area.YMax - (area.Height - content.Y) * (1 - Alignment.Y);
        for (var first = 0; first < _items.Count; first = LineEnd(first))
        {
            var line = MeasureLine(first);
            var left = area.X + (area.Width - line.X) * Alignment.X;
            for (var index = first; index < LineEnd(first); index++)
            {
                var item = _items[index];
                var bottom = top - line.Y + (line.Y - item.Height) * Alignment.Y;
                item.Node.LocalPosition = new Vector2(left, bottom) - item.Bounds.Min;
                left += item.Width + Spacing.X;
            }

            top -= line.Y + Spacing.Y;
        }
    }
}
