using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Cobbleton.Runtime.Texture;

namespace Cobbleton.Desktop;

/// <summary>
/// Keeps copies of the textures in use on the graphics card. A copy goes once the game has let go of its texture (an
/// old scene's pictures, a glyph page that was forgotten), or once it has not been drawn for a while of game time.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const float IDLE_SECONDS = 45;

    // Weakly keyed, so that the cache alone keeps no texture, and with it its pixels, alive.
    private readonly ConditionalWeakTable<Texture, Copy> _copies = new();
    private readonly List<Copy> _held = [];
    private readonly HashSet<Texture> _arrivals = [];

    /// <summary>The copies on the graphics card now.</summary>
    public int Count => _held.Count;

    /// <summary>Decodes the pictures that are new in this frame side by side; a new scene brings a dozen at once.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture.IsEncoded && !_copies.TryGetValue(batch.Texture, out _))
            {
                _arrivals.Add(batch.Texture);
            }
        }

        if (_arrivals.Count > 0)
        {
            Texture[] pictures = [.. _arrivals];
            _arrivals.Clear();
            Parallel.ForEach(pictures, static picture => _ = picture.Pixels);
        }
    }

    public Texture2D Get(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
        {
            copy = new Copy(texture, new Texture2D(device, texture.Width, texture.Height));
            _copies.Add(texture, copy);
            _held.Add(copy);
        }

        if (copy.Version != texture.Version)
        {
            Upload(texture, copy);
            copy.Version = texture.Version;
            texture.Trim();
        }

        copy.LastUsed = Time.UnscaledNow;
        return copy.Texture;
    }

    // A glyph page gains a few rows at a time; sending the whole page for each would stall the frame.
    private static void Upload(Texture texture, Copy copy)
    {
        if (texture.RowsChangedSince(copy.Version) is var (first, end) && end > first)
        {
            var (start, length) = (first * texture.Width * Runtime.Texture.BYTES_PER_PIXEL, (end - first) * texture.Width * Runtime.Texture.BYTES_PER_PIXEL);
            copy.Texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(0, first, texture.Width, end - first), texture.Pixels, start, length);
        }
        else
        {
            copy.Texture.SetData(texture.Pixels);
        }
    }

    /// <summary>
    /// Drops the copies that are no longer wanted. Idleness is measured in game time rather than in drawn frames,
    /// since a host may draw only now and then.
    /// </summary>
    public void EndFrame()
    {
        var idleSince = Time.UnscaledNow - IDLE_SECONDS;
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var copy = _held[i];
            if (!copy.Owner.TryGetTarget(out var texture) || copy.LastUsed < idleSince)
            {
                Drop(i, texture);
            }
        }
    }

    public void Dispose()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            Drop(i, _held[i].Owner.TryGetTarget(out var texture) ? texture : null);
        }
    }

    private void Drop(int index, Texture? texture)
    {
        var copy = _held[index];
        _held[index] = _held[^1];
        _held.RemoveAt(_held.Count - 1);
        if (texture is not null)
        {
            _copies.Remove(texture);
        }

        copy.Dispose();
    }

    /// <summary>
    /// A texture's copy. The garbage collector hears of its size, since the copy lives outside the managed heap and
    /// is let go of only after the texture has been collected.
    /// </summary>
    private sealed class Copy : IDisposable
    {
        private readonly long _bytes;

        public Copy(Texture owner, Texture2D texture)
        {
            (Owner, Texture) = (new WeakReference<Texture>(owner), texture);
            _bytes = (long)owner.Width * owner.Height * Runtime.Texture.BYTES_PER_PIXEL;
            GC.AddMemoryPressure(_bytes);
        }

        public WeakReference<Texture> Owner { get; }
        public Texture2D Texture { get; }
        public int Version { get; set; } = -1;
        public float LastUsed { get; set; }

        public void Dispose()
        {
            Texture.Dispose();
            GC.RemoveMemoryPressure(_bytes);
        }
    }
}
