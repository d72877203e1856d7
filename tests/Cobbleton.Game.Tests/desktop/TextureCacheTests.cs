using System.Runtime.CompilerServices;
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
        Assert.Equal(3, cache.Count);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        cache.EndFrame();
        Assert.Equal(2, cache.Count);

        _host.Run(30);
        cache.Get(drawn);
        _host.Run(16);
        cache.EndFrame();
        Assert.Equal(1, cache.Count);
        Assert.Same(cache.Get(drawn), cache.Get(drawn));
        GC.KeepAlive(idle);
    }

    // Draws a texture that nothing holds afterwards, as a scene that has gone or a glyph page that was forgotten.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawOnce(TextureCache cache) => cache.Get(new Texture(4, 4));
}
