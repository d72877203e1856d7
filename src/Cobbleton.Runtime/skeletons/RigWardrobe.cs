/*
 * Gives each picture name a number and later resolves the whole list to sprites, once for each
 * skin. RigReader calls Add while it reads parts and animations and asks for the skins afterwards,
 * because a skin's array follows _names as it stands then. Find does the lookups, joining short
 * names to a drawing through SpriteName.
 */
namespace Cobbleton.Runtime;

/// <summary>Numbers the pictures that a rig names while it is read, and finds their sprites for each skin.</summary>
/// <param name="art">The drawing whose parts the short names stand for.</param>
internal sealed class RigWardrobe(ContentLibrary library, string? art)
{
    private const string NONE = "none";

    /// <summary>
    /// A name's index is its picture number, so entries are only appended.
    /// </summary>
    private readonly List<string> _names = [];

    public int Add(string name, bool isOptional, ContentLine line)
    {
        if (name == NONE)
        {
            return PartPose.NO_PICTURE;
        }

        // An optional picture may lack a sprite; a skin that finds none holds an empty entry for
        // it.
        if (!isOptional)
        {
            Require(name, art, line);
        }

        if (!_names.Contains(name))
        {
            _names.Add(name);
        }

        return _names.IndexOf(name);
    }

    public Vector2? DrawnAt(int picture) => picture == PartPose.NO_PICTURE ? null : Find(_names[picture], art)?.DrawnAt;

    public RigSkin DefaultSkin() => new("default", [.. _names.Select(name => Find(name, art) ?? default)]);

    /// <summary>The coarser copies of the drawing's parts, when it was packed with any.</summary>
    public RigSkin? SmallSkin()
    {
        var small = $"{art}_small";
        // A name with a slash is found whatever the drawing, so it says nothing about whether
        // small copies exist.
        return _names.Any(name => !name.Contains('/') && Find(name, small) is not null)
            ? new RigSkin("small", [.. _names.Select(name => Find(name, small) ?? Find(name, art) ?? default)])
            : null;
    }

    public RigSkin ReadSkin(ContentLine line)
    {
        var options = new ContentOptions(line, 2);
        var skinArt = options.Text("art") ?? art;
        // An option named after a picture gives its replacement or 'none'; otherwise the skin's
        // drawing is tried, then the rig's own.
        var pictures = _names.ConvertAll(name => options.Text(name) switch
        {
            null => Find(name, skinArt) ?? Find(name, art) ?? default,
            NONE => default,
            var replacement => Require(replacement, skinArt, line),
        });
        options.RejectUnknown();
        return skinArt == art || _names.Any(name => !name.Contains('/') && Find(name, skinArt) is not null)
            ? new RigSkin(line[1], [.. pictures])
            : throw line.Error($"'{skinArt}' has none of this rig's parts");
    }

    /// <summary>
    /// 'body' in the drawing 'cat' becomes 'cat.body', while 'fx/star' is already a full name.
    /// </summary>
    private static string SpriteName(string name, string? drawing) => name.Contains('/') ? name : $"{drawing}.{name}";

    private RigPicture Require(string name, string? drawing, ContentLine line) =>
        Find(name, drawing) ?? throw line.Error($"there is no sprite '{SpriteName(name, drawing)}'");

    private RigPicture? Find(string name, string? drawing)
    {
        var spriteName = SpriteName(name, drawing);
        return library.FindSprite(spriteName) is { } sprite ? new RigPicture(sprite, library.FindPartOffset(spriteName)) : null;
    }
}
