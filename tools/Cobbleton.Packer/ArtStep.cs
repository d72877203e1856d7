using System.Collections.Concurrent;
using System.Text;
using Cobbleton.Runtime;
using SkiaSharp;

namespace Cobbleton.Packer;

/// <summary>
/// Renders the drawings of each folder into an atlas: its pages, and an index that <see cref="SpriteAtlas"/> reads.
/// Folders that <see cref="PageGroups"/> joins share their pages.
/// </summary>
internal sealed class ArtStep : IPackStep
{
    private readonly string _codeVersion = PackCache.CodeVersion("art");

    public void Pack(PackContext context)
    {
        var files = context.Assets("art", ".svg").ToLookup(file => file.Name.StartsWith('_'));
        var palette = new Palette(context.FindSource("art/palette.txt"));
        var shared = new SharedDefinitions(files[true]);
        var insertions = new Insertions(files.SelectMany(group => group), palette, shared);
        var groups = new PageGroups(
            context.FindSource(PageGroups.SOURCE_PATH), files[false].Select(file => file.Folder).ToHashSet());
        var images = new ConcurrentBag<SpriteImage>();
        context.ForEach(files[false], file => context.ForEach(
            new Drawing(file, palette, shared, insertions).Sprites(),
            sprite => images.Add(SpriteImage.Load(sprite, context.Cache, _codeVersion))));
        context.ForEach(
            images.GroupBy(image => groups.PageFolderOf(image.Source.File.Folder)),
            group => PackPages(context, groups, group.Key, group));
    }

    /// <summary>Arranges the sprites of one folder, or of a group of them, on pages, and writes each folder's index.</summary>
    private void PackPages(PackContext context, PageGroups groups, string pageFolder, IEnumerable<SpriteImage> images)
    {
        // In a fixed order, so that sprites of one height and name from different folders always lie alike.
        var ordered = images.OrderBy(image => image.Source.File.Folder, StringComparer.Ordinal)
            .ThenBy(image => image.Source.Name, StringComparer.Ordinal)
            .ToList();
        var indices = new Dictionary<string, StringBuilder>();
        foreach (var folder in ordered.GroupBy(image => image.Source.File.Folder))
        {
            if (folder.GroupBy(image => image.Source.Name).FirstOrDefault(named => named.Count() > 1) is { } twins)
            {
                throw twins.First().Source.File.Error(0, $"{twins.Last().Source.File.Path} also makes the sprite '{twins.Key}'");
            }

            indices[folder.Key] = new StringBuilder();
        }

        var pages = AtlasPage.Arrange(ordered);
        groups.CheckPageCount(pageFolder, pages.Count);
        var output = context.OutputFor(ordered[0].Source.File);
        foreach (var (number, page) in pages.Index())
        {
            var pagePath = $"{pageFolder}/page{number}.png";
            output.Add(pagePath, page.ToPng(context.Cache, _codeVersion));
            foreach (var entries in page.Entries.GroupBy(entry => entry.Image.Source.File.Folder))
            {
                indices[entries.Key].Append($"{pagePath} {page.Width} {page.Height}\n")
                    .AppendJoin("", entries.Select(entry => IndexLine(entry.Image, entry.Place)));
            }
        }

        foreach (var (folder, index) in indices)
        {
            output.Add($"{folder}/{SpriteAtlas.INDEX_NAME}", index.ToString());
        }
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
        var scale = new Vector2(canvas.Width, canvas.Height) / source.Size;
        var size = new Vector2(bounds.Width, bounds.Height) / scale;
        var pivot = (source.Pivot - new Vector2(bounds.Left, bounds.Top) / scale) / size;
        var offset = source.Pivot - source.Origin;
        var border = source.Border;
        return $" {source.Name} {place.X},{place.Y},{bounds.Width},{bounds.Height} {size.X},{size.Y} {pivot.X},{1 - pivot.Y}"
            + $" {border.X},{border.W},{border.Z},{border.Y} {offset.X},{-offset.Y}{OpaqueField(opaque, bounds.Height, scale)}\n";
    }
}
