namespace Cobbleton.Runtime;

/// <summary>
/// Gathers the shapes of a draw list into as few batches as the picture allows. A shape may join an earlier batch
/// of its own state when nothing drawn since that batch overlaps it, so pieces, their specials and the sparks over
/// them need not break each other's batches. Each batch costs the graphics driver more than its triangles do.
/// </summary>
internal sealed class BatchArranger
{
    // How far back a shape looks for a batch to join, which keeps a frame's arranging linear in its shapes.
    private const int LOOK_BACK_BATCHES = 16;
    private const int LOOK_BACK_SHAPES = 512;

    private readonly List<DrawBatch> _shapes = [];
    private readonly List<Placed> _placed = [];
    private readonly List<Group> _groups = [];

    public void Clear() => _shapes.Clear();

    /// <summary>A shape as it was drawn: its state, and its indices in the order of drawing.</summary>
    public void Add(DrawBatch shape) => _shapes.Add(shape);

    /// <summary>Writes the shapes' indices batch by batch into <paramref name="indices"/>, and the batches after them.</summary>
    public void Arrange(Vertex[] vertices, int[] drawnIndices, int[] indices, List<DrawBatch> batches)
    {
        _placed.Clear();
        _groups.Clear();
        foreach (var shape in _shapes)
        {
            Place(shape, BoundsOf(shape, vertices, drawnIndices));
        }

        var written = 0;
        foreach (var group in _groups)
        {
            var first = written;
            for (var i = group.FirstShape; i >= 0; i = _placed[i].Next)
            {
                var shape = _placed[i].Shape;
                Array.Copy(drawnIndices, shape.FirstIndex, indices, written, shape.IndexCount);
                written += shape.IndexCount;
            }

            batches.Add(group.State with { FirstIndex = first, IndexCount = written - first });
        }
    }

    private static Rect BoundsOf(in DrawBatch shape, Vertex[] vertices, int[] drawnIndices)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = shape.FirstIndex; i < shape.FirstIndex + shape.IndexCount; i++)
        {
            var position = vertices[drawnIndices[i]].Position;
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }

        return Rect.Between(min, max).Intersect(shape.Clip);
    }

    private void Place(in DrawBatch shape, Rect bounds)
    {
        var target = FindGroup(shape, bounds);
        _placed.Add(new Placed(shape, bounds, -1));
        if (target < 0)
        {
            _groups.Add(new Group(shape with { FirstIndex = 0, IndexCount = 0 }, bounds, _placed.Count - 1, _placed.Count - 1));
            return;
        }

        var group = _groups[target];
        _placed[group.LastShape] = _placed[group.LastShape] with { Next = _placed.Count - 1 };
        _groups[target] = group with { Bounds = Union(group.Bounds, bounds), LastShape = _placed.Count - 1 };
    }

    /// <summary>The batch that the shape can join without changing the picture, or -1.</summary>
    private int FindGroup(in DrawBatch shape, Rect bounds)
    {
        // Masked shapes keep their place: what they show depends on the stencil at that moment.
        var oldest = Math.Max(0, _groups.Count - (shape.MaskMode == MaskMode.None ? LOOK_BACK_BATCHES : 1));
        var shapesLeft = LOOK_BACK_SHAPES;
        for (var i = _groups.Count - 1; i >= oldest; i--)
        {
            var group = _groups[i];
            if (IsSameState(group.State, shape))
            {
                return i;
            }

            if (group.State.MaskMode != MaskMode.None || Covers(group, bounds, ref shapesLeft))
            {
                break;
            }
        }

        return -1;
    }

    private bool Covers(in Group group, Rect bounds, ref int shapesLeft)
    {
        if (!group.Bounds.Overlaps(bounds))
        {
            return false;
        }

        for (var i = group.FirstShape; i >= 0; i = _placed[i].Next)
        {
            if (--shapesLeft < 0 || _placed[i].Bounds.Overlaps(bounds))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsSameState(in DrawBatch a, in DrawBatch b) =>
        a.Texture == b.Texture && a.MaskMode == b.MaskMode && a.MaskId == b.MaskId && a.Clip == b.Clip;

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private readonly record struct Placed(DrawBatch Shape, Rect Bounds, int Next);

    private readonly record struct Group(DrawBatch State, Rect Bounds, int FirstShape, int LastShape);
}
