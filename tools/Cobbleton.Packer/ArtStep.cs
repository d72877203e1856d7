/*
 * Turns the SVG drawings into atlases in two passes. Pack first loads the sprites of all drawings
 * into a shared bag, then groups them by folder, and PackAtlas arranges each group on pages and
 * writes the index. The second pass needs the complete bag, as a folder's sprites can come from
 * several drawings.
 */
using System.Collections.Concurrent;
using System.Text;
using Cobbleton.Runtime;
using SkiaSharp;

namespace Cobbleton.Packer;

/// <summary>
/// Renders the drawings of each folder into an atlas: its pages, and an index that <see cref="SpriteAtlas"/> reads.
/// </summary>
internal sealed class ArtStep : IPackStep
{
    /// <summary>
    /// Goes into the loading of sprites and the encoding of pages together with the cache, so that
    /// results can be told apart by the version of the code.
    /// </summary>
    private readonly string _codeVersion = PackCache.CodeVersion("art");

    public void Pack(PackContext context)
    {
        // A leading underscore marks a file of shared definitions, which makes no sprites of its
        // own. A lookup gives an empty group for a missing key, so a project without such files
        // works too.
        var files = context.Assets("art", ".svg").ToLookup(file => file.Name.StartsWith('_'));
        var palette = new Palette(context.FindSource("art/palette.txt"));
        var shared = new SharedDefinitions(files[true]);
        var insertions = new Insertions(files.SelectMany(group => group), palette, shared);
        var images = new ConcurrentBag<SpriteImage>();
        context.ForEach(files[false], file => context.ForEach(
            new Drawing(file, palette, shared, insertions).Sprites(),
            sprite => images.Add(SpriteImage.Load(sprite, context.Cache, _codeVersion))));
        context.ForEach(images.GroupBy(image => image.Source.File.Folder), folder => PackAtlas(context, folder));
    }

    private void PackAtlas(PackContext context, IGrouping<string, SpriteImage> folder)
    {
        // The index identifies a sprite by name alone, so a name may occur once per folder. The
        // error is raised on one drawing and names the other.
        if (folder.GroupBy(image => image.Source.Name).FirstOrDefault(named => named.Count() > 1) is { } twins)
        {
            throw twins.First().Source.File.Error(0, $"{twins.Last().Source.File.Path} also makes the sprite '{twins.Key}'");
        }

        var output = context.OutputFor(folder.First().Source.File);
        var index = new StringBuilder();
        // Pages count from 0. The index has an unindented line for a page, followed by its sprites
        // on lines that start with a space.
        foreach (var (number, page) in AtlasPage.Arrange(folder).Index())
        {
            var pagePath = $"{folder.Key}/page{number}.png";
            output.Add(pagePath, page.ToPng(context.Cache, _codeVersion));
            index.Append($"{pagePath} {page.Width} {page.Height}\n");
            index.AppendJoin("", page.Entries.Select(entry => IndexLine(entry.Image, entry.Place)));
        }

        output.Add($"{folder.Key}/{SpriteAtlas.INDEX_NAME}", index.ToString());
    }

    /// <summary>In design pixels from the sprite's bottom-left corner.</summary>
    private static string OpaqueField(SKRectI opaque, int height, Vector2 scale) => opaque.IsEmpty
        ? ""
        : $" {opaque.Left / scale.X},{(height - opaque.Bottom) / scale.Y},{opaque.Width / scale.X},{opaque.Height / scale.Y}";

    /// <summary>
    /// Name, place on the page, then with y up: size, pivot as a fraction, border, offset within its figure, and the
    /// opaque rectangle if it has one.
    /// </summary>
    private static string IndexLine(SpriteImage image, SKPointI place)
    {
        var (source, bounds, opaque, _) = image;
        var canvas = SpriteImage.CanvasSize(source);
        // Scale is canvas pixels per design pixel, and the division brings pixel bounds back to
        // design units. With scale 2, bounds starting at 20 and 50 wide become 10 and 25, so a
        // pivot at 20 is written as (20 - 10) / 25 = 0.4.
        var scale = new Vector2(canvas.Width, canvas.Height) / source.Size;
        var size = new Vector2(bounds.Width, bounds.Height) / scale;
        var pivot = (source.Pivot - new Vector2(bounds.Left, bounds.Top) / scale) / size;
        var offset = source.Pivot - source.Origin;
        var border = source.Border;
        // Drawings count y downwards and the index upwards, hence 1 - pivot.Y, the negated offset
        // and the exchanged second and fourth border values.
        return $" {source.Name} {place.X},{place.Y},{bounds.Width},{bounds.Height} {size.X},{size.Y} {pivot.X},{1 - pivot.Y}"
            + $" {border.X},{border.W},{border.Z},{border.Y} {offset.X},{-offset.Y}{OpaqueField(opaque, bounds.Height, scale)}\n";
    }
}
