using System.Text;
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>A file of the content folder.</summary>
/// <param name="Path">Relative to the content folder, with forward slashes.</param>
public sealed record SourceFile(string Path, byte[] Bytes)
{
    /// <summary>The file name without folder and extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Folder => Path[..Math.Max(0, Path.LastIndexOf('/'))];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF').ReplaceLineEndings("\n");

    public List<ContentLine> Lines => ContentLine.Parse(Path, Text);

    public ContentException Error(int line, string problem) => new(Path, line, problem);
}
