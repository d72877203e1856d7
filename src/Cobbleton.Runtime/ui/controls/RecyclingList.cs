namespace Cobbleton.Runtime;

/// <summary>
/// Fills the vertical scroll view beside it with cells for only the rows in sight. Each row is as tall as its cell turns
/// out once filled; rows not yet seen are taken to be as tall as the first.
/// </summary>
/// <param name="createCell">Builds a detached cell.</param>
public class RecyclingList<TCell>(Func<TCell> createCell) : Component
    where TCell : Component
{
    private readonly Dictionary<int, TCell> _shown = [];
    private readonly Stack<TCell> _spare = [];
    private float[] _heights = [];

    public IScrollCellUpdater<TCell>? Delegate { get; set; }

    public float Spacing { get; set; } = 12;

    /// <summary>The room before the first row and after the last.</summary>
    public float Margin { get; set; } = 12;

    public int Count => _heights.Length;

    public ScrollView ScrollView => field ??= Node.Get<ScrollView>();

    /// <summary>The cells in sight, by row.</summary>
    public IReadOnlyDictionary<int, TCell> VisibleCells => _shown;

    /// <summary>Starts over with that many rows, filling the cells anew.</summary>
    public void ResetItems(int count, bool keepPosition = false)
    {
        foreach (var index in _shown.Keys)
        {
            Retire(index);
        }

        _heights = new float[count];
        if (count > 0)
        {
            Array.Fill(_heights, Show(0).Node.Rect.Height);
        }

        ScrollView.Content.Height = TopOf(count) - Spacing + Margin;
        ScrollView.Offset = keepPosition ? ScrollView.Offset : 0;
        Arrange();
    }

    /// <summary>Fills the cells in sight again.</summary>
    public void Refresh()
    {
        foreach (var (index, cell) in _shown)
        {
            Delegate?.OnUpdateCell(cell, index);
        }
    }

    /// <param name="place">Where in the view the row comes to rest: 0 at the top, 1 at the bottom.</param>
    public void ScrollTo(int index, float place = 0.5f)
    {
        if (index < 0 || index >= Count)
        {
            return;
        }

        // The first jump measures the rows around the target, which moves it; the second then lands.
        for (var jump = 0; jump < 2; jump++)
        {
            ScrollView.Offset = TopOf(index) - (ScrollView.Viewport.Height - _heights[index]) * place;
            Arrange();
        }
    }

    /// <summary>The middle of a row in the world, in sight or not.</summary>
    public Vector2 PositionOf(int index) => ScrollView.Content.Node.ToWorld(new Vector2(0, -TopOf(index) - _heights[index] / 2));

    protected override void OnLateFrame() => Arrange();

    private float TopOf(int index)
    {
        var top = Margin;
        foreach (var height in _heights.AsSpan(0, index))
        {
            top += height + Spacing;
        }

        return top;
    }

    private void Arrange()
    {
        var top = Margin;
        for (var index = 0; index < Count; index++)
        {
            var isInSight = top + _heights[index] >= ScrollView.Offset && top <= ScrollView.Offset + ScrollView.Viewport.Height;
            if (isInSight)
            {
                Place(index, top);
            }
            else
            {
                Retire(index);
            }

            top += _heights[index] + Spacing;
        }

        ScrollView.Content.Height = top - Spacing + Margin;
    }

    private void Place(int index, float top)
    {
        var isNew = !_shown.TryGetValue(index, out var cell);
        var rect = (cell ?? Show(index)).Node.Rect;
        var growth = rect.Height - _heights[index];
        if (isNew && growth != 0 && top < ScrollView.Offset)
        {
            ScrollView.Shift(growth);
        }

        _heights[index] = rect.Height;
        rect.Node.LocalPosition = new Vector2(-rect.Bounds.Center.X, -top - rect.Bounds.YMax);
    }

    private TCell Show(int index)
    {
        if (!_spare.TryPop(out var cell))
        {
            cell = createCell();
            cell.Node.Rect.SetAnchor(Anchor.Top);
            ScrollView.Content.Node.AddChild(cell.Node);
        }

        _shown[index] = cell;
        cell.Node.SetActive(true);
        Delegate?.OnUpdateCell(cell, index);
        cell.Node.Rect.Rebuild();
        return cell;
    }

    private void Retire(int index)
    {
        if (_shown.Remove(index, out var cell))
        {
            cell.Node.SetActive(false);
            _spare.Push(cell);
        }
    }
}
