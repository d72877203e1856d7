using System.Runtime.InteropServices;

namespace Cobbleton.Runtime;

/// <summary>One picture of a tree as textured triangles from back to front, ready for a host to submit.</summary>
public sealed class DrawList
{
    private readonly DrawOrder _order = new();
    private readonly BatchArranger _arranger = new();
    private readonly List<DrawBatch> _batches = [];
    private readonly List<int> _masks = [];
    private Vertex[] _vertices = new Vertex[4096];
    private int[] _indices = new int[6144];
    private int[] _drawnIndices = new int[6144];
    private (Rect Clip, MaskMode Mode) _current;
    private (Node? Scope, int Id) _writtenMask;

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
        for (var i = 0; i < _order.Count; i++)
        {
            ref readonly var entry = ref _order[i];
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

    public void AddQuad(Texture texture, Rect rect, Vector2 uvBottomLeft, Vector2 uvTopRight, Color color)
    {
        var matrix = Transform;
        if (!rect.Transform(matrix).Overlaps(_current.Clip))
        {
            return;
        }

        var packed = Pack(color);
        var vertices = Reserve(texture, 4, [0, 1, 2, 0, 2, 3]);
        vertices[0] = new(Vector2.Transform(rect.Min, matrix), packed, uvBottomLeft);
        vertices[1] = new(Vector2.Transform(new(rect.XMax, rect.Y), matrix), packed, new(uvTopRight.X, uvBottomLeft.Y));
        vertices[2] = new(Vector2.Transform(rect.Max, matrix), packed, uvTopRight);
        vertices[3] = new(Vector2.Transform(new(rect.X, rect.YMax), matrix), packed, new(uvBottomLeft.X, uvTopRight.Y));
    }

    public void AddMesh(Texture texture, ReadOnlySpan<MeshVertex> mesh, ReadOnlySpan<ushort> triangles)
    {
        var vertices = Reserve(texture, mesh.Length, triangles);
        for (var i = 0; i < mesh.Length; i++)
        {
            vertices[i] = new(Vector2.Transform(mesh[i].Position, Transform), Pack(mesh[i].Color), mesh[i].Uv);
        }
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
