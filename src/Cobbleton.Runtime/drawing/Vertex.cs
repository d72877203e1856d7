using System.Runtime.InteropServices;

namespace Cobbleton.Runtime;

/// <param name="Position">In the view, which shows <see cref="Screen.WorldRect"/>.</param>
/// <param name="Color">Premultiplied RGBA bytes. An alpha of 0 under a colour draws additively.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);
