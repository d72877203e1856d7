/*
 * Reads a text index of blocks, each a page line followed by its sprite lines, and keeps every
 * sprite and its offset under its bare name. The constructor does all the parsing, and later
 * lookups only read the resulting dictionary.
 */
namespace Cobbleton.Runtime;

/// <summary>The sprites of one art folder. Its pages are decoded only when they are first drawn.</summary>
public sealed class SpriteAtlas
{
    public const string INDEX_NAME = "atlas.txt";

    private readonly Dictionary<string, (Sprite Sprite, Vector2 Offset)> _entries = [];

    internal SpriteAtlas(string name, IResourcePackage package, string indexPath)
    {
        Name = name;
        foreach (var (page, sprites) in ContentLine.Blocks(ContentLine.Parse(indexPath, package.ReadText(indexPath))))
        {
            var texture =
                Texture.FromEncoded((int)page.ToNumber(page[1]), (int)page.ToNumber(page[2]), () => package.ReadBytes(page[0]));
            // Sprites of one block share one texture, and a name that occurs again replaces the
            // earlier entry.
            sprites.ForEach(line => _entries[line[0]] = (ReadSprite(line, texture), line.ToVector(line[5])));
        }
    }

    public string Name { get; }

    public IEnumerable<Sprite> Sprites => _entries.Values.Select(entry => entry.Sprite);

    /// <param name="name">Without the folder.</param>
    public Sprite? GetSprite(string name) => _entries.GetValueOrDefault(name).Sprite;

    /// <summary>
    /// Throws for an unknown name, whereas GetSprite returns null.
    /// </summary>
    internal Vector2 OffsetOf(string name) => _entries[name].Offset;

    /// <summary>
    /// Word 6 is optional: unless it is present and holds exactly four numbers, Opaque stays the
    /// default rectangle.
    /// </summary>
    private Sprite ReadSprite(ContentLine line, Texture texture)
    {
        var region = line.ToNumbers(line[1]);
        var border = line.ToNumbers(line[4]);
        return new Sprite(texture, new Rect(region[0], region[1], region[2], region[3]), line.ToVector(line[2]))
        {
            Name = $"{Name}/{line[0]}",
            Pivot = line.ToVector(line[3]),
            Border = new Insets(border[0], border[1], border[2], border[3]),
            Opaque = line.Words.Length > 6 && line.ToNumbers(line[6]) is [var x, var y, var width, var height]
                ? new Rect(x, y, width, height)
                : default,
        };
    }
}
