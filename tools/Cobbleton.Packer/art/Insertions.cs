/*
 * Puts the content of other files into the groups that ask for it by name. A file whose name
 * starts with an underscore is loaded as it stands; others are assembled by a Drawing that gets
 * its own Insertions, one level deeper. The two classes thus call each other, and the depth bounds
 * that recursion.
 */
using System.Xml.Linq;
using Cobbleton.Runtime;

namespace Cobbleton.Packer;

/// <summary>Fills a drawing's <c>data-insert</c> groups: with a shared file as written, or another drawing as assembled.</summary>
internal sealed class Insertions(IEnumerable<SourceFile> files, Palette palette, SharedDefinitions shared, int depth = 0)
{
    private const string ATTRIBUTE = "data-insert";
    private const int DEEPEST = 4;

    public void FillIn(XElement root, SourceFile host)
    {
        // The requests are listed first because the loop changes the tree; their numbers keep the
        // id prefixes apart.
        foreach (var (number, request) in root.Descendants().Attributes(ATTRIBUTE).ToList().Index())
        {
            var group = request.Parent!;
            var line = host.LineOf(request.Value);
            var source = files.FirstOrDefault(file => AssetPaths.NameOf(file.Path) == request.Value)
                ?? throw host.Error(line, $"there is no drawing '{request.Value}'");
            // Depths 0 to 3 may insert; a request at depth 4 fails, which ends a circle.
            if (depth == DEEPEST)
            {
                throw host.Error(line, "the insertions go round in a circle");
            }

            var content = source.Name.StartsWith('_')
                ? SvgFile.Load(source)
                : Picture(source, (string?)group.Attribute("data-variant"), $"inserted{number}-")
                    ?? throw host.Error(line, $"'{request.Value}' has no such variant");
            // Only the root's children are inserted, so its stroke attributes move to the new
            // group or they would be lost.
            var strokes = content.Attributes()
                .Where(style => style.Name.LocalName.StartsWith("stroke", StringComparison.Ordinal));
            group.Add(new XElement(SvgFile.Namespace + "g", strokes, content.Elements()));
            request.Remove();
        }
    }

    /// <param name="prefix">Keeps the picture's ids apart from those of the drawing around it.</param>
    private XElement? Picture(SourceFile source, string? variant, string prefix)
    {
        var nested = new Insertions(files, palette, shared, depth + 1);
        var picture = new Drawing(source, palette, shared, nested).Assemble(variant);
        foreach (var attribute in picture?.Descendants().Attributes() ?? [])
        {
            // With the prefix inserted0-, the id glow becomes inserted0-glow, and url(#glow)
            // becomes url(#inserted0-glow).
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => attribute.Value.Replace("#", "#" + prefix, StringComparison.Ordinal),
                _ => attribute.Value.Replace("url(#", "url(#" + prefix, StringComparison.Ordinal),
            };
        }

        return picture;
    }
}
