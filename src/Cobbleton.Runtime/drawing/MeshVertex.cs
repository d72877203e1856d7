namespace Cobbleton.Runtime;

/// <param name="Position">In the renderer's own space.</param>
/// <param name="Uv">See <see cref="Sprite.UvAt"/>.</param>
public readonly record struct MeshVertex(Vector2 Position, Color Color, Vector2 Uv = default);
