using System.Text;

namespace Cobbleton.Runtime.Tests;

/// <summary>
/// Content written in the test, beside a small atlas: a figure of three parts and a loose dot, each 10 pixels square.
/// </summary>
internal sealed class TextPackage(params (string Path, string Text)[] files) : IResourcePackage
{
    private const string ATLAS = """
        art/t/page0.png 40 10
         doll.body 0,0,10,10 10,10 0.5,0.5 0,0,0,0 0,20
         doll.head 10,0,10,10 10,10 0.5,0.5 0,0,0,0 0,50
         doll.grin 20,0,10,10 10,10 0.5,0.5 0,0,0,0 4,50
         dot 30,0,10,10 10,10 0.5,0.5 0,0,0,0 0,0
        """;

    private readonly Dictionary<string, string> _files = files.Append(("art/t/atlas.txt", ATLAS)).ToDictionary();

    public IEnumerable<string> Paths => _files.Keys;

    public ContentLibrary Library => new([this]);

    /// <summary>The centres of the quads that the scene draws, in pixels.</summary>
    public static Vector2[] DrawnCentres()
    {
        var list = new DrawList();
        list.Build(World.Current.Root);
        return [.. list.Vertices[..list.VertexCount].Chunk(4)
            .Select(quad => Vector2.Round((quad[0].Position + quad[2].Position) * 50))];
    }

    public bool Contains(string path) => _files.ContainsKey(path);

    public Stream Open(string path) => new MemoryStream(Encoding.UTF8.GetBytes(_files[path]));
}
