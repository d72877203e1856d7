/*
 * Looks content up by name or path in an ordered list of packages, where the first one that
 * contains a path supplies it. The Find methods go through Remember, which builds an item on first
 * request and keeps the result, even a null for missing content. Sprites are reached through the
 * atlas of their folder, and atlases share textures by page path. Mounting or unmounting a package
 * drops what is remembered under "islands/", so those names are looked up afresh; all else stays
 * cached.
 */
namespace Cobbleton.Runtime;

/// <summary>Reads files, sprites, rigs and effects from a set of packages, and keeps what it has built from them.</summary>
public sealed class ContentLibrary
{
    private readonly List<IResourcePackage> _packages;
    /// <summary>
    /// In these caches a null value means "looked for and not found", while an absent key means
    /// "not asked yet".
    /// </summary>
    private readonly Dictionary<string, SpriteAtlas?> _atlases = [];
    private readonly Dictionary<string, Sprite?> _sprites = [];
    private readonly Dictionary<string, Rig?> _rigs = [];
    private readonly Dictionary<string, Effect?> _effects = [];
    /// <summary>
    /// Keyed by full path, unlike the atlases, sprites, rigs and effects, which go by name.
    /// </summary>
    private readonly Dictionary<string, AudioClip?> _clips = [];
    private readonly EffectReader _effectReader;

    // By path: atlases that name the same page draw from one texture, and so from one copy on the graphics card.
    private readonly Dictionary<string, Texture> _pages = [];

    public ContentLibrary(IEnumerable<IResourcePackage> packages)
    {
        // A copy, so that mounting does not alter the caller's collection.
        _packages = [.. packages];
        _effectReader = new EffectReader(this);
    }

    /// <summary>
    /// Gathered anew on each enumeration; a path held by two packages appears twice.
    /// </summary>
    public IEnumerable<string> Paths => _packages.SelectMany(package => package.Paths).Order(StringComparer.Ordinal);

    /// <summary>
    /// An atlas is named after the folder of its index: an index in "art/pieces" gives "pieces".
    /// </summary>
    public IEnumerable<string> AtlasNames =>
        PathsEnding("/" + SpriteAtlas.INDEX_NAME).Select(path => AssetPaths.NameOf(path[..path.LastIndexOf('/')]));

    /// <summary>Without the files that are only there to be included.</summary>
    public IEnumerable<string> RigNames =>
        PathsEnding(Rig.EXTENSION).Where(path => !Path.GetFileName(path).StartsWith('_')).Select(AssetPaths.NameOf);

    /// <summary>Without the effects that are only there to be inherited from.</summary>
    public IEnumerable<string> EffectNames =>
        PathsEnding(Effect.EXTENSION).SelectMany(_effectReader.NamesIn).Where(name => !name.Contains("/_"));

    public bool Exists(string path) => PackageOf(path) is not null;

    /// <summary>
    /// Unlike the Find methods, the Read methods throw when no package has the path, and they keep
    /// nothing.
    /// </summary>
    public byte[] ReadBytes(string path) => Require(path).ReadBytes(path);

    public string ReadText(string path) => Require(path).ReadText(path);

    public List<ContentLine> ReadLines(string path) => ContentLine.Parse(path, ReadText(path));

    public SpriteAtlas? FindAtlas(string name) => Remember(_atlases, name, static (library, name) =>
    {
        var path = $"{AssetPaths.PathOf("art", name)}/{SpriteAtlas.INDEX_NAME}";
        // The pages are opened from the package that supplied the index.
        return library.PackageOf(path) is { } package
            ? new SpriteAtlas(name, package, path, page => library.OpenPage(package, page))
            : null;
    });

    /// <summary>
    /// "pieces/bomb" is the sprite "bomb" in the atlas "pieces"; null if either is missing.
    /// </summary>
    public Sprite? FindSprite(string name) => Remember(_sprites, name, static (library, name) =>
        library.FindAtlas(FolderOf(name))?.GetSprite(Path.GetFileName(name)));

    /// <summary>
    /// The "is var path" test always succeeds and only names the path for the two uses after it.
    /// </summary>
    public Rig? FindRig(string name) => Remember(_rigs, name, static (library, name) =>
        AssetPaths.PathOf("rigs", name) + Rig.EXTENSION is var path && library.Exists(path)
            ? RigReader.Read(library, path)
            : null);

    public Effect? FindEffect(string name) =>
        Remember(_effects, name, static (library, name) => library._effectReader.Read(name));

    public AudioClip? FindClip(string path) => Remember(_clips, path, static (library, path) =>
        library.PackageOf(path) is { } package ? new AudioClip(package, path) : null);

    internal void Mount(IResourcePackage package)
    {
        // Added last, so packages already present win when both hold a path.
        _packages.Add(package);
        // Also clears remembered nulls, without which content asked for before the mount would
        // stay missing.
        ForgetBundledContent();
    }

    internal void Unmount(IResourcePackage package)
    {
        _packages.Remove(package);
        ForgetBundledContent();
    }

    /// <summary>Where a sprite that was cut from a figure lies within it; null for any other sprite.</summary>
    internal Vector2? FindPartOffset(string name) =>
        name.Contains('.') ? FindAtlas(FolderOf(name))?.OffsetOf(Path.GetFileName(name)) : null;

    private Texture OpenPage(IResourcePackage package, ContentLine page)
    {
        // The line holds path, width and height; a missing word or a malformed number throws with
        // the line's position.
        var (path, width, height) = (page[0], (int)page.ToNumber(page[1]), (int)page.ToNumber(page[2]));
        if (!_pages.TryGetValue(path, out var texture))
        {
            _pages[path] = texture = Texture.FromEncoded(width, height, () => package.ReadBytes(path));
        }

        // Matters when the texture came from the cache: two atlases that share a page must agree
        // on its size, since there is only one texture.
        return texture.Size == new Vector2(width, height)
            ? texture
            : throw page.Error($"another atlas gives {path} the size {texture.Width}x{texture.Height}");
    }

    /// <summary>
    /// "a/b/c" gives "a/b"; without a slash LastIndexOf is -1, which Max turns into an empty
    /// folder.
    /// </summary>
    private static string FolderOf(string name) => name[..Math.Max(0, name.LastIndexOf('/'))];

    private static void ForgetBundled<T>(Dictionary<string, T> known)
    {
        foreach (var name in known.Keys.Where(AssetPaths.IsBundled))
        {
            // Dictionary allows removal during enumeration of its keys, so no copy of them is
            // needed.
            known.Remove(name);
        }
    }

    /// <summary>
    /// The caches are cleared together because their items depend on one another: a kept sprite
    /// would still come from a forgotten atlas.
    /// </summary>
    private void ForgetBundledContent()
    {
        ForgetBundled(_atlases);
        ForgetBundled(_pages);
        ForgetBundled(_sprites);
        ForgetBundled(_rigs);
        ForgetBundled(_effects);
        ForgetBundled(_clips);
    }

    private IEnumerable<string> PathsEnding(string ending) =>
        Paths.Where(path => path.EndsWith(ending, StringComparison.Ordinal));

    private IResourcePackage? PackageOf(string path) => _packages.Find(package => package.Contains(path));

    private IResourcePackage Require(string path) => PackageOf(path) ?? throw new MissingContentException("resource", path);

    /// <summary>
    /// The item is stored only after read returns, so a read that throws leaves no entry and the
    /// next request tries again. The library is passed in so that callers can use static lambdas,
    /// which capture nothing.
    /// </summary>
    private T? Remember<T>(Dictionary<string, T?> known, string name, Func<ContentLibrary, string, T?> read) =>
        known.TryGetValue(name, out var item) ? item : known[name] = read(this, name);
}
