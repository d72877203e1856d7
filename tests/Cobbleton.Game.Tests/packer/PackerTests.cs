/*
 * Runs the content packer on small folders written for each test and reads the result back as the
 * game would. Write puts a source file under content, Pack turns that folder into packed, and
 * Library opens the built-in package from there. CentreOf then reads a pixel, so colours tell
 * which variant, part or palette was really drawn. As both folders last for a whole test, a second
 * Pack shows what is redone after a change.
 */
using Cobbleton.Packer;
using Cobbleton.Runtime;

namespace Cobbleton.Game.Tests.Packer;

public sealed class PackerTests : IDisposable
{
    /// <summary>
    /// A picture with two variants: "red" takes its colour from the palette, while "ghost" brings
    /// its own blue and alone gets the half-transparent white on top. The lift filter is defined in
    /// _shared.svg, so the picture cannot be drawn without that file.
    /// </summary>
    private const string GEM = """
        <svg viewBox="0 0 20 20" data-variants="red" data-pivot="10 20" data-border="1 2 3 4">
          <?variant ghost main=#00f?>
          <g filter="url(#lift)">
            <rect width="20" height="20" fill="{main}"/>
            <rect data-only="ghost" width="20" height="20" fill="#fff" opacity="0.5"/>
          </g>
        </svg>
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// The least content that GEM needs. xUnit creates a new instance for each test case, so they
    /// all start from these files in a folder of their own.
    /// </summary>
    public PackerTests()
    {
        Write("art/palette.txt", "red main=#f00");
        Write("art/_shared.svg", """<svg><filter id="lift"><feDropShadow dy="1"/></filter></svg>""");
        Write("art/t/gem.svg", GEM);
    }

    /// <summary>
    /// Opens the package anew at each use, so it shows the latest Pack. Whoever compares textures
    /// by identity has to keep one instance in a local variable.
    /// </summary>
    private ContentLibrary Library => new([new FolderPackage(Path.Combine(_folder, "packed/builtin"))]);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Variants_and_parts_become_sprites_with_their_colours_pivots_and_borders()
    {
        // The filter swaps the head's colour for green, so a green centre proves that filters
        // apply to single parts too.
        Write("art/t/doll.svg", """
            <svg viewBox="0 0 100 100">
              <filter id="paint"><feFlood flood-color="#0f0"/><feComposite in2="SourceGraphic" operator="in"/></filter>
              <rect data-part="head" data-pivot="30 40" x="20" y="20" width="20" height="20" filter="url(#paint)"/>
              <rect data-part="body" y="60" width="100" height="40"/>
            </svg>
            """);
        Pack();

        var red = Library.FindSprite("t/gem_red")!;
        // The pivot (10, 20) of a 20 by 20 picture becomes (0.5, 0), because sprites measure it as
        // a fraction upwards from the bottom edge. The border 1 2 3 4 comes out with its second
        // and fourth numbers exchanged.
        Assert.Equal((new Vector2(20), new Vector2(0.5f, 0), new Insets(1, 4, 3, 2)), (red.Size, red.Pivot, red.Border));
        Assert.Equal([255, 0, 0, 255], CentreOf(red));
        // Half-transparent white over blue lifts the red channel from 0 to about 128.
        Assert.InRange(CentreOf(Library.FindSprite("t/gem_ghost")!)[0], 120, 135);

        var head = Library.FindSprite("t/doll.head")!;
        // A part is cut down to its own 20 units, plus a narrow margin, and does not keep the 100
        // of the view box. Its pivot lies on the rectangle's lower edge, so only that margin keeps
        // it from being exactly 0.
        Assert.InRange(head.Size.X, 20, 23);
        Assert.InRange(head.Pivot.Y, 0, 0.06f);
        Assert.Equal([0, 255, 0, 255], CentreOf(head));
    }

    [Fact]
    public void Insertions_bring_shared_parts_into_a_figure_and_the_assembled_figure_into_a_picture()
    {
        // The face uses a skin gradient that it does not define; the figure that inserts it has to
        // supply one. The spare part becomes a sprite of its own but is left out of the assembled
        // figure.
        Write("art/t/_face.svg", """
            <svg>
              <rect data-part="calm" width="40" height="40" fill="url(#skin)"/>
              <rect data-part="cross" data-spare="" width="40" height="40" fill="#f00"/>
            </svg>
            """);
        Write("art/t/doll.svg", """
            <svg viewBox="0 0 40 40" data-small="0.5">
              <?values tone=#0f0?>
              <linearGradient id="skin"><stop stop-color="{tone}"/></linearGradient>
              <g data-insert="t/_face"/>
            </svg>
            """);
        // The portrait has a blue gradient under the same id. A green centre shows that the doll
        // keeps its own skin, and the absence of red that the spare cross was not drawn.
        Write("art/t/portrait.svg", """
            <svg viewBox="0 0 40 40">
              <linearGradient id="skin"><stop stop-color="#00f"/></linearGradient>
              <g data-insert="t/doll"/>
            </svg>
            """);
        Pack();

        Assert.Equal([255, 0, 0, 255], CentreOf(Library.FindSprite("t/doll.cross")!));
        Assert.Equal([0, 255, 0, 255], CentreOf(Library.FindSprite("t/doll_small.calm")!));
        Assert.Equal([0, 255, 0, 255], CentreOf(Library.FindSprite("t/portrait")!));
    }

    [Fact]
    public void Folders_of_a_group_draw_from_one_texture_and_each_finds_only_its_own_sprites()
    {
        // Puts the folders t and u on common pages under the name "shared", while v stays apart
        // for comparison.
        Write("art/pages.txt", "# Drawn together\nshared = t u\n");
        // Only the ghost differs from the one in t, since the red gem takes its colour from the
        // palette.
        Write("art/u/gem.svg", GEM.Replace("#00f", "#0f0"));
        Write("art/v/gem.svg", GEM);
        Pack();
        var library = Library;

        var (t, u) = (library.FindAtlas("t")!, library.FindAtlas("u")!);
        Assert.Equal(["t/gem_ghost", "t/gem_red"], t.Sprites.Select(sprite => sprite.Name).Order());
        Assert.Equal(["u/gem_ghost", "u/gem_red"], u.Sprites.Select(sprite => sprite.Name).Order());
        Assert.Same(t.GetSprite("gem_red")!.Texture, u.GetSprite("gem_red")!.Texture);
        Assert.NotSame(t.GetSprite("gem_red")!.Texture, library.FindSprite("v/gem_red")!.Texture);
        // The ghosts share a short name but not a picture, so each atlas has to lead to its own
        // region of the texture.
        Assert.NotEqual(t.GetSprite("gem_ghost")!.Region, u.GetSprite("gem_ghost")!.Region);
        Assert.Equal([255, 0, 0, 255], CentreOf(u.GetSprite("gem_red")!));
        // Green under white keeps the full 255 in the green channel; the blue ghost from t would
        // give only about half.
        Assert.Equal(255, CentreOf(u.GetSprite("gem_ghost")!)[1]);
        Assert.True(library.Exists("art/shared/page0.png"));
        Assert.False(library.Exists("art/t/page0.png") || library.Exists("art/u/page0.png"));

        // Each too large to share a page with anything.
        Write("art/t/wall.svg", """<svg viewBox="0 0 700 700"><rect width="700" height="700"/></svg>""");
        Write("art/u/wall.svg", """<svg viewBox="0 0 700 700"><rect width="700" height="700"/></svg>""");
        Assert.Contains("pages.txt(2): error PACK: the group needs 3 pages", Pack(expectedExitCode: 1));
    }

    [Fact]
    public void Only_what_changed_is_packed_again_and_what_was_removed_goes()
    {
        Write("data/old.txt", "old");
        Pack();
        Assert.Contains("up to date", Pack());

        File.Delete(Path.Combine(_folder, "content/data/old.txt"));
        // The removal alone causes no drawing or writing, yet the packed copy has to go.
        Assert.Contains("0 items rendered, 0 files written", Pack());
        Assert.False(Library.Exists("data/old.txt"));

        // The picture itself is unchanged, so it is drawn again only if the packer also tracks the
        // palette it depends on.
        Write("art/palette.txt", "red main=#0f0");
        Pack();
        Assert.Equal([0, 255, 0, 255], CentreOf(Library.FindSprite("t/gem_red")!));
    }

    [Fact]
    public void An_islands_files_are_found_by_name_only_while_its_bundle_is_loaded()
    {
        Write("islands/7/art/icons/gem.svg", GEM);
        Write("islands/7/rigs/mill.rig", "part sails sprite=islands/7/icons/gem_red");
        Write("islands/7/layout.txt", "mill 0,0");
        Pack();
        // The host reads the content packed just above, so Pack has to come first.
        using var game = new HeadlessHost(options => options with { ContentFolder = Path.Combine(_folder, "packed/builtin") });
        BundleCache.InstallPackedBundles();
        // Installing puts the bundle on disk but does not load it, so its names are still unknown.
        Assert.Null(Rigs.Find("islands/7/mill"));

        // Asking for one atlas loads the whole bundle, which also makes the rig and the layout
        // file available.
        var icons = AssetSystem.LoadAsync<SpriteAtlas>("SpriteAtlas/Area/icon_area_7");
        Assert.Equal([255, 0, 0, 255], CentreOf(game.Await(icons.Task).GetSprite("gem_red")!));
        Assert.NotNull(Rigs.Find("islands/7/mill"));
        Assert.Equal("mill 0,0", Resources.ReadText("islands/7/layout.txt"));

        icons.Release();
        // Releasing the handle only marks the bundle as unused; this call removes it and its
        // names.
        AssetSystem.UnloadUnused();
        Assert.Null(Sprites.Find("islands/7/icons/gem_red"));
    }

    /// <summary>
    /// The last value is the line at which the author has to look. For a folder listed in two
    /// groups, that is the second mention.
    /// </summary>
    [Theory]
    [InlineData("art/t/bad.svg", "<svg viewBox='0 0 9 9'>\n<g></svg>", 2)]
    [InlineData("art/t/bad.svg", "<svg viewBox='0 0 9 9'>\n\n<path fill='url(#gone)'/></svg>", 3)]
    [InlineData("art/t/bad.svg", "<svg viewBox='0 0 9 9'>\n<path fill='{gone}'/></svg>", 2)]
    [InlineData("effects/bad.fx", "effect A\n  emitter a sprite=t/gone", 2)]
    [InlineData("rigs/bad.rig", "# A rig\ninclude gone", 2)]
    [InlineData("art/pages.txt", "# Groups\nshared = t gone", 2)]
    [InlineData("art/pages.txt", "shared = t\nmore = t", 2)]
    [InlineData("art/pages.txt", "shared = t\nmore t", 2)]
    [InlineData("audio/SE/bad.score", "patch p partials=1:1\nsound A\n  section A C\n  tune p step=1 : C4 D4 E4 | F4", 4)]
    public void A_mistake_fails_the_packing_with_its_file_and_line(string path, string text, int line)
    {
        Write(path, text);

        Assert.Contains($"{Path.GetFileName(path)}({line}): error", Pack(expectedExitCode: 1));
    }

    private static byte[] CentreOf(Sprite sprite)
    {
        // The region's centre is in texture pixels, rows run from the top, and a pixel takes four
        // bytes, red first. In a texture 64 wide, the centre (10, 10) starts at byte (10 * 64 +
        // 10) * 4 = 2600.
        var centre = sprite.Region.Center;
        return sprite.Texture.Pixels.AsSpan(((int)centre.Y * sprite.Texture.Width + (int)centre.X) * 4, 4).ToArray();
    }

    /// <summary>
    /// Creates missing folders and replaces an existing file, which is how tests change content
    /// between two packings.
    /// </summary>
    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(_folder, "content", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>
    /// Packs into the same folder each time, so a repeated call works on the earlier result. An
    /// unexpected exit code fails the test with the packer's log as its message, and otherwise the
    /// log is returned for closer checks.
    /// </summary>
    private string Pack(int expectedExitCode = 0)
    {
        var log = new StringWriter();
        IPackStep[] steps = [new ArtStep(), new AudioStep(), new PlainFileStep(), new RigAndEffectCheck(), new AssetCatalogStep()];
        var exitCode = ContentPacker.Run(Path.Combine(_folder, "content"), Path.Combine(_folder, "packed"), log, steps);
        Assert.True(exitCode == expectedExitCode, log.ToString());
        return log.ToString();
    }
}
