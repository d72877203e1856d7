namespace Cobbleton.Runtime;

/// <summary>Draws triangles built at run time.</summary>
public sealed class MeshRenderer : Renderer
{
    public Texture Texture { get; set; } = Texture.White;
    public MeshVertex[] Vertices { get; set; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle, in either winding.</summary>
    public ushort[] Triangles { get; set; } = [];

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Triangles.Length > 0)
        {
            list.AddMesh(Texture, Vertices, Triangles);
        }
    }
}
