/*
 * Checks when a TextureCache makes, keeps and drops its copies of textures on the graphics card.
 * The tests act out frames by hand, with Get or Prepare first and EndFrame last, and read Count,
 * Bytes or the identity of a copy to see what is left. Ages are measured in game time, which moves
 * only when _host runs. A copy also goes when its texture is garbage collected, so textures that
 * must not vanish that way are held by GC.KeepAlive until the end of the test.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Cobbleton.Desktop;
using Cobbleton.Dev;

namespace Cobbleton.Game.Tests;

/// <summary>Copies of textures on the graphics card, which must not outlive their use.</summary>
public sealed class TextureCacheTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Studio _studio = new();

    public void Dispose()
    {
        _studio.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_copy_goes_with_its_texture_or_after_45_seconds_of_game_time_without_being_drawn()
    {
        using var cache = new TextureCache(_studio.Device);
        var (idle, drawn) = (new Texture(4, 4), new Texture(4, 4));
        cache.Get(idle);
        cache.Get(drawn);
        DrawOnce(cache);
        // The third copy belongs to the texture from DrawOnce, which nothing refers to any more.
        Assert.Equal(3, cache.Count);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        cache.EndFrame();
        Assert.Equal(2, cache.Count);

        // By the end idle has gone 30 + 16 = 46 seconds without being drawn, just over the limit,
        // while drawn was last used 16 seconds ago.
        _host.Run(30);
        cache.Get(drawn);
        _host.Run(16);
        cache.EndFrame();
        Assert.Equal(1, cache.Count);
        Assert.Same(cache.Get(drawn), cache.Get(drawn));
        GC.KeepAlive(idle);
    }

    [Fact]
    public void Over_its_budget_the_cache_drops_the_longest_unused_copy_but_none_drawn_within_the_last_second()
    {
        const int BYTES = 16 * 16 * Texture.BYTES_PER_PIXEL;
        // The budget holds exactly two of the copies made here.
        using var cache = new TextureCache(_studio.Device, budgetBytes: 2 * BYTES);
        var (oldest, older, newer, newest) = (new Texture(16, 16), new Texture(16, 16), new Texture(16, 16), new Texture(16, 16));
        var first = cache.Get(oldest);
        _host.Run(2);
        cache.Get(older);
        _host.Run(2);
        cache.Get(newer);
        cache.EndFrame();
        // The third copy goes over the budget, so oldest goes, unused for 4 seconds. The copy of
        // older, at 2 seconds, may stay.
        Assert.Equal((2, 2L * BYTES), (cache.Count, cache.Bytes));

        // No time has passed since newer was drawn, so three copies now count as just drawn. All
        // of them stay, at three times BYTES against a budget of two.
        cache.Get(older);
        cache.Get(newest);
        cache.EndFrame();
        Assert.Equal(3, cache.Count);
        // A different copy proves that oldest was the one dropped earlier.
        Assert.NotSame(first, cache.Get(oldest));
        GC.KeepAlive((older, newer, newest));
    }

    [Fact]
    public void A_picture_new_in_a_frame_reaches_the_card_whole_and_is_not_kept_decoded()
    {
        // Taller than a band, with rows that differ, so that a band in the wrong place shows.
        var painted = new Texture(3, 150);
        painted.Paint(canvas =>
        {
            for (var y = 0; y < 150; y++)
            {
                // Each row gets its own colour, such as (10, 245, 70) for row 10. The last product
                // wraps round in a byte: row 40 gives 280, which becomes 24.
                using var paint = new SKPaint { Color = new SKColor((byte)y, (byte)(255 - y), (byte)(y * 7)) };
                canvas.DrawRect(0, y, 3, 1, paint);
            }
        });
        var file = painted.EncodePng();
        var reads = 0;
        var picture = Texture.FromEncoded(3, 150, () =>
        {
            // Counts how often the encoded file is asked for, which tells how often the picture is
            // decoded.
            reads++;
            return file;
        });
        Scenes.Root.AddChild("Picture", new SpriteRenderer(new Sprite(picture)) { Size = Vector2.One });
        var list = new DrawList();
        list.Build(Scenes.Root);
        using var cache = new TextureCache(_studio.Device);

        cache.Prepare(list);
        var copy = new byte[3 * 150 * Texture.BYTES_PER_PIXEL];
        cache.Get(picture).GetData(copy);

        // Prepare did the decoding and the upload, and Get found the copy ready.
        Assert.Equal(1, reads);
        Assert.Equal(Texture.Decode(file)!.Pixels, copy);
        // Asking for the pixels now costs a second read, so the decoded form was not held after
        // the upload.
        _ = picture.Pixels;
        Assert.Equal(2, reads);
    }

    [Fact]
    public void When_a_scene_begins_the_old_scenes_copies_go_at_once_and_its_pictures_wait_until_the_card_has_freed_them()
    {
        var (shared, old, arriving) = (Picture(), Picture(), Picture());
        var list = new DrawList();
        using var cache = new TextureCache(_studio.Device);
        var sharedNode = Scenes.Root.AddChild("Shared", new SpriteRenderer(new Sprite(shared)) { Size = Vector2.One });
        var oldNode = Scenes.Root.AddChild("Old", new SpriteRenderer(new Sprite(old)) { Size = Vector2.One });
        list.Build(Scenes.Root);
        cache.Prepare(list);
        cache.EndFrame();
        Assert.Equal(2, cache.Count);

        // Takes the node out at once, so the next Build no longer lists it. The texture itself is
        // kept alive to the end, so its copy must go because of BeginScene and not through garbage
        // collection.
        oldNode.Node.DestroyNow();
        Scenes.Root.AddChild("Arriving", new SpriteRenderer(new Sprite(arriving)) { Size = Vector2.One });
        list.Build(Scenes.Root);
        cache.BeginScene();
        var waited = 0;
        // Each turn is one frame. Until the arriving picture is let in, the shared one must be the
        // only copy. If it never came, the loop would end at 5 and fail the check below.
        for (; waited < 5; waited++)
        {
            cache.Prepare(list);
            if (cache.TryGet(arriving, out _))
            {
                break;
            }

            Assert.Equal(1, cache.Count);
            Assert.True(cache.TryGet(shared, out _));
            cache.EndFrame();
        }

        Assert.Equal((2, 2), (waited, cache.Count));
        GC.KeepAlive((sharedNode, old));
    }

    private static Texture Picture()
    {
        var file = new Texture(8, 8).EncodePng();
        return Texture.FromEncoded(8, 8, () => file);
    }

    // Draws a texture that nothing holds afterwards, as a scene that has gone or a glyph page that was forgotten.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawOnce(TextureCache cache) => cache.Get(new Texture(4, 4));
}
