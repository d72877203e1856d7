namespace Cobbleton.Runtime;

/// <summary>A run of a draw list's indices that share all their drawing state.</summary>
/// <param name="MaskId">The stencil value that a mask writes and that masked triangles are compared with.</param>
public readonly record struct DrawBatch(Texture Texture, Rect Clip, MaskMode MaskMode, int MaskId, int FirstIndex, int IndexCount);
