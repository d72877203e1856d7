using System.Runtime.InteropServices;

namespace Cobbleton.Runtime;

/// <summary>One picture of a tree as textured triangles from back to front, ready for a host to submit.</summary>
public sealed class DrawList
{
    private readonly DrawOrder _order = new();
    private readonly BatchArranger _arranger = new();
    private readonly List<DrawBatch> _batches = [];
    private readonly List<int> _masks = [];

    // Opaque areas in the view, each with the position in the order of the renderer that covers it.
    private readonly List<(Rect Area, int Position)> _occluders = [];

    // Smaller occluders hide too little to pay for the quads cut around them.
    private readonly float _leastOccluderArea = Screen.WorldRect.Width * Screen.WorldRect.Height / 16;
    private Vertex[] _vertices = new Vertex[4096];
    private int[] _indices = new int[6144];
    private int[] _drawnIndices = new int[6144];
    private (Rect Clip, MaskMode Mode) _current;
    private (Node? Scope, int Id) _writtenMask;
    private int _position;
    private int _firstOccluderAbove;

    /// <summary>Valid up to <see cref="VertexCount"/>.</summary>
    public Vertex[] Vertices => _vertices;

    /// <summary>Valid up to <see cref="IndexCount"/>.</summary>
    public int[] Indices => _indices;

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>From what a renderer adds to the view. A renderer may change it between its parts.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Multiplies the colours that a renderer adds. A renderer may change it between its parts.</summary>
    public Color Tint { get; set; }

    public bool IsAdditive { get; set; }

    /// <summary>Reads <paramref name="root"/> and everything below it, replacing the previous picture.</summary>
    public void Build(Node root) => Build(root, DrawState.Default);

    public void Build(Node root, in DrawState state)
    {
        (VertexCount, IndexCount, _writtenMask) = (0, 0, default);
        _batches.Clear();
        _arranger.Clear();
        _order.Collect(root, state);
        FindMasks();
        FindOccluders();
        for (var i = 0; i < _order.Count; i++)
        {
            ref readonly var entry = ref _order[i];
            _position = i;
            while (_firstOccluderAbove < _occluders.Count && _occluders[_firstOccluderAbove].Position <= i)
            {
                _firstOccluderAbove++;
            }

            var mode = entry.Renderer.MaskMode == MaskMode.None ? entry.State.MaskMode : entry.Renderer.MaskMode;
            if (mode == MaskMode.Mask || entry.Renderer.Alpha <= 0)
            {
                continue;
            }

            if (mode == MaskMode.None || WriteMasks(entry.State.MaskScope))
            {
                Draw(entry.Renderer, entry.State, mode);
            }
            else if (mode == MaskMode.VisibleOutside)
            {
                Draw(entry.Renderer, entry.State, MaskMode.None);
            }
        }

        EnsureLength(ref _indices, IndexCount);
        _arranger.Arrange(_vertices, _drawnIndices, _indices, _batches);
    }

    /// <summary>Adds the whole sprite stretched over <paramref name="rect"/>.</summary>
    public void AddSprite(Sprite sprite, Rect rect, Color color) =>
        AddQuad(sprite.Texture, rect, sprite.UvAt(Vector2.Zero), sprite.UvAt(Vector2.One), color);

    public void AddQuad(Texture texture, Rect rect, Vector2 uvBottomLeft, Vector2 uvTopRight, Color color) =>
        AddUncovered(texture, rect, uvBottomLeft, uvTopRight, color, _firstOccluderAbove);

    public void AddMesh(Texture texture, ReadOnlySpan<MeshVertex> mesh, ReadOnlySpan<ushort> triangles)
    {
        if (IsHidden(mesh))
        {
            return;
        }

        var vertices = Reserve(texture, mesh.Length, triangles);
        for (var i = 0; i < mesh.Length; i++)
        {
            vertices[i] = new(Vector2.Transform(mesh[i].Position, Transform), Pack(mesh[i].Color), mesh[i].Uv);
        }
    }

    /// <summary>Adds what the occluders from that one on leave of the quad, cutting it into up to four where one covers part of it.</summary>
    private void AddUncovered(Texture texture, Rect rect, Vector2 uvBottomLeft, Vector2 uvTopRight, Color color, int firstOccluder)
    {
        var matrix = Transform;
        var bounds = rect.Transform(matrix);
        if (!bounds.Overlaps(_current.Clip))
        {
            return;
        }

        for (var i = firstOccluder; _current.Mode != MaskMode.Mask && i < _occluders.Count; i++)
        {
            var area = _occluders[i].Area;
            if (!area.Overlaps(bounds))
            {
                continue;
            }

            if (Covers(area, bounds))
            {
                return;
            }

            // Only a quad that stays upright is cut; a turned one is drawn whole unless it is wholly covered.
            if (matrix.M12 != 0 || matrix.M21 != 0 || !Matrix3x2.Invert(matrix, out var toLocal))
            {
                continue;
            }

            var hidden = area.Transform(toLocal).Intersect(rect);
            if (hidden.IsEmpty)
            {
                continue;
            }

            // Neighbouring parts share their corner points, so that no seam opens between them.
            Vector2 low = rect.Min, high = rect.Max, hiddenLow = hidden.Min, hiddenHigh = hidden.Max;
            Span<Rect> parts =
            [
                Rect.Between(low, new(high.X, hiddenLow.Y)),
                Rect.Between(new(low.X, hiddenHigh.Y), high),
                Rect.Between(new(low.X, hiddenLow.Y), new(hiddenLow.X, hiddenHigh.Y)),
                Rect.Between(new(hiddenHigh.X, hiddenLow.Y), new(high.X, hiddenHigh.Y)),
            ];
            foreach (var part in parts)
            {
                if (!part.IsEmpty)
                {
                    AddUncovered(texture, part, UvAt(part.Min), UvAt(part.Max), color, i + 1);
                }
            }

            return;
        }

        var packed = Pack(color);
        var vertices = Reserve(texture, 4, [0, 1, 2, 0, 2, 3]);
        vertices[0] = new(Vector2.Transform(rect.Min, matrix), packed, uvBottomLeft);
        vertices[1] = new(Vector2.Transform(new(rect.XMax, rect.Y), matrix), packed, new(uvTopRight.X, uvBottomLeft.Y));
        vertices[2] = new(Vector2.Transform(rect.Max, matrix), packed, uvTopRight);
        vertices[3] = new(Vector2.Transform(new(rect.X, rect.YMax), matrix), packed, new(uvBottomLeft.X, uvTopRight.Y));

        Vector2 UvAt(Vector2 point) => uvBottomLeft + (point - rect.Min) / rect.Size * (uvTopRight - uvBottomLeft);
    }

    private static bool Covers(Rect area, Rect bounds) =>
        area.X <= bounds.X && area.Y <= bounds.Y && area.XMax >= bounds.XMax && area.YMax >= bounds.YMax;

    /// <summary>Whether an occluder drawn later covers the whole mesh.</summary>
    private bool IsHidden(ReadOnlySpan<MeshVertex> mesh)
    {
        if (_current.Mode == MaskMode.Mask || _firstOccluderAbove == _occluders.Count || mesh.IsEmpty)
        {
            return false;
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in mesh)
        {
            var position = Vector2.Transform(vertex.Position, Transform);
            (low, high) = (Vector2.Min(low, position), Vector2.Max(high, position));
        }

        var bounds = Rect.Between(low, high);
        for (var i = _firstOccluderAbove; i < _occluders.Count; i++)
        {
            if (Covers(_occluders[i].Area, bounds))
            {
                return true;
            }
        }

        return false;
    }

    private static void EnsureLength<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
        }
    }

    private void Draw(Renderer renderer, in DrawState state, MaskMode mode)
    {
        _current = (state.Clip, mode);
        Transform = renderer.Node.WorldMatrix * state.View;
        Tint = mode == MaskMode.Mask ? Color.White : renderer.Color * state.Tint;
        IsAdditive = renderer.IsAdditive;
        renderer.Draw(this, state);
    }

    private void FindMasks()
    {
        _masks.Clear();
        for (var i = 0; i < _order.Count; i++)
        {
            if (_order[i].Renderer.MaskMode == MaskMode.Mask)
            {
                _masks.Add(i);
            }
        }
    }

    /// <summary>
    /// Finds the renderers that cover part of the view with opaque pixels: drawn at full strength, upright, and
    /// either unmasked or masked only from the outside by a scope that has no masks.
    /// </summary>
    private void FindOccluders()
    {
        _occluders.Clear();
        _firstOccluderAbove = 0;
        for (var i = 0; i < _order.Count; i++)
        {
            ref readonly var entry = ref _order[i];
            var renderer = entry.Renderer;
            var area = renderer.OpaqueArea(entry.State);
            if (area.IsEmpty || renderer.IsAdditive || (renderer.Color * entry.State.Tint).A < 1)
            {
                continue;
            }

            var mode = renderer.MaskMode == MaskMode.None ? entry.State.MaskMode : renderer.MaskMode;
            var isUnmasked = mode == MaskMode.None || (mode == MaskMode.VisibleOutside && !HasMasks(entry.State.MaskScope));
            var matrix = renderer.Node.WorldMatrix * entry.State.View;
            if (isUnmasked && matrix.M12 == 0 && matrix.M21 == 0)
            {
                var covered = area.Transform(matrix).Intersect(entry.State.Clip);
                if (covered.Width * covered.Height >= _leastOccluderArea)
                {
                    _occluders.Add((covered, i));
                }
            }
        }
    }

    private bool HasMasks(Node? scope)
    {
        foreach (var position in _masks)
        {
            if (_order[position].State.MaskScope == scope)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Puts the scope's masks into the stencil unless they are there already; false when it has none.</summary>
    private bool WriteMasks(Node? scope)
    {
        if (_writtenMask.Id > 0 && _writtenMask.Scope == scope)
        {
            return true;
        }

        var hasMask = false;
        foreach (var position in _masks)
        {
            ref readonly var mask = ref _order[position];
            if (mask.State.MaskScope == scope)
            {
                // A fresh stencil value for each scope saves clearing the buffer.
                _writtenMask = hasMask ? _writtenMask : (scope, _writtenMask.Id % byte.MaxValue + 1);
                hasMask = true;
                Draw(mask.Renderer, mask.State, MaskMode.Mask);
            }
        }

        return hasMask;
    }

    private Span<Vertex> Reserve(Texture texture, int vertexCount, ReadOnlySpan<ushort> triangles)
    {
        EnsureLength(ref _vertices, VertexCount + vertexCount);
        EnsureLength(ref _drawnIndices, IndexCount + triangles.Length);
        var (clip, mode) = _current;
        _arranger.Add(new DrawBatch(texture, clip, mode, mode == MaskMode.None ? 0 : _writtenMask.Id, IndexCount, triangles.Length));
        foreach (var index in triangles)
        {
            _drawnIndices[IndexCount++] = VertexCount + index;
        }

        VertexCount += vertexCount;
        return _vertices.AsSpan(VertexCount - vertexCount, vertexCount);
    }

    private uint Pack(Color color)
    {
        color *= Tint;
        var alpha = MathUtility.Clamp01(color.A);
        var rgba = new Vector4(color.R, color.G, color.B, IsAdditive ? 0 : 1);
        rgba = Vector4.Clamp(rgba, Vector4.Zero, Vector4.One) * (alpha * 255) + new Vector4(0.5f);
        return (uint)rgba.X | (uint)rgba.Y << 8 | (uint)rgba.Z << 16 | (uint)rgba.W << 24;
    }
}
