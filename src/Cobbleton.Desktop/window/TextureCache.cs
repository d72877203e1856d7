using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;
using Texture = Cobbleton.Runtime.Texture;

namespace Cobbleton.Desktop;

/// <summary>
/// Keeps copies of the textures in use on the graphics card. A copy goes once the game has let go of its texture (an
/// old scene's pictures, a glyph page that was forgotten), once a new scene begins without drawing it, once it has not
/// been drawn for a while of game time, or once the copies together outgrow their budget, the longest unused first.
/// </summary>
/// <param name="budgetBytes">
/// What the copies may take together. A software driver keeps them in the game's own memory, so this bounds the
/// resident size; copies drawn within the last moment stay whatever they take.
/// </param>
internal sealed class TextureCache(GraphicsDevice device, long budgetBytes = TextureCache.BUDGET_BYTES) : IDisposable
{
    /// <summary>
    /// Less than a scene and the windows over it draw from, so that once the game moves on, the pictures that it no
    /// longer draws go within a second, and going back means decoding them again.
    /// </summary>
    public const long BUDGET_BYTES = 96L << 20;

    private const float IDLE_SECONDS = 45;

    // Long enough for a picture that blinks or a window between two of its frames to keep its copy.
    private const float IN_USE_SECONDS = 1;

    // The graphics device frees a disposed texture when it presents for the second time after, and every frame drawn
    // here is presented.
    private const int FRAMES_TO_FREE = 2;

    // The rows that a picture hands over at a time when a scene arrives.
    private const int BAND_ROWS = 64;

    // Pictures decoded at once. Each holds its file meanwhile.
    private static readonly int _decoders = Math.Clamp(Environment.ProcessorCount, 1, 4);

    // Weakly keyed, so that the cache alone keeps no texture, and with it its pixels, alive.
    private readonly ConditionalWeakTable<Texture, Copy> _copies = new();
    private readonly List<Copy> _held = [];
    private readonly HashSet<Texture> _arrivals = [];

    private long _heldBytes;
    private long _frame;
    private long _arrivalsFrom;
    private bool _sceneBegun;

    /// <summary>The copies on the graphics card now.</summary>
    public int Count => _held.Count;

    /// <summary>What the copies take together.</summary>
    public long Bytes => _heldBytes;

    /// <summary>
    /// Decodes the pictures that are new in this frame side by side, and copies them to the card; a new scene brings a
    /// dozen at once. The copies that this frame draws count as used from here on.
    /// </summary>
    public void Prepare(DrawList list)
    {
        _frame++;
        _arrivals.Clear();
        var now = Time.UnscaledNow;
        foreach (var batch in list.Batches)
        {
            if (_copies.TryGetValue(batch.Texture, out var copy))
            {
                (copy.LastUsed, copy.LastFrame) = (now, _frame);
            }
            else if (batch.Texture.IsEncoded)
            {
                _arrivals.Add(batch.Texture);
            }
        }

        if (_sceneBegun)
        {
            _sceneBegun = false;
            DropUndrawn();
        }

        if (_arrivals.Count > 0 && _frame >= _arrivalsFrom)
        {
            // Room is made before the new copies come, so that the old scene's and the new scene's are not held at once.
            Texture[] pictures = [.. _arrivals];
            DropLeastRecentlyUsed(pictures.Sum(Copy.BytesOf));
            Arrive(pictures);
        }
    }

    /// <summary>
    /// Says that a new scene has begun under the curtain, so that the copies which only the old scene drew can go at
    /// once rather than a second later, before the new scene's pictures arrive.
    /// </summary>
    public void BeginScene() => _sceneBegun = true;

    /// <summary>The copy of a texture, or nothing while a picture waits for the old scene's copies to go.</summary>
    public bool TryGet(Texture texture, [NotNullWhen(true)] out Texture2D? copy)
    {
        copy = texture.IsEncoded && !_copies.TryGetValue(texture, out _) && _frame < _arrivalsFrom ? null : Get(texture);
        return copy is not null;
    }

    public Texture2D Get(Texture texture)
    {
        var copy = CopyOf(texture);
        if (copy.Version != texture.Version)
        {
            Upload(texture, copy);
            copy.Version = texture.Version;
            texture.Trim();
        }

        (copy.LastUsed, copy.LastFrame) = (Time.UnscaledNow, _frame);
        return copy.Texture;
    }

    // A glyph page gains a few rows at a time; sending the whole page for each would stall the frame.
    private static void Upload(Texture texture, Copy copy)
    {
        if (texture.RowsChangedSince(copy.Version) is var (first, end) && end > first)
        {
            var (start, length) = (first * texture.Width * Runtime.Texture.BYTES_PER_PIXEL, (end - first) * texture.Width * Runtime.Texture.BYTES_PER_PIXEL);
            copy.Texture.SetData(0, new Xna.Rectangle(0, first, texture.Width, end - first), texture.Pixels, start, length);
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

        DropLeastRecentlyUsed(0);
    }

    public void Dispose()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            Drop(i, _held[i].Owner.TryGetTarget(out var texture) ? texture : null);
        }
    }

    /// <summary>
    /// Decodes the pictures side by side in bands of rows, and copies each band to the card as it comes. Decoded whole,
    /// a scene's pictures would wait for the collector together, beside their copies.
    /// </summary>
    private void Arrive(Texture[] pictures)
    {
        var bandBytes = pictures.Max(static picture => picture.Width) * Texture.BYTES_PER_PIXEL * BAND_ROWS;
        using var spare = new BlockingCollection<byte[]>();
        using var bands = new BlockingCollection<(Copy Copy, int Top, int Rows, byte[] Pixels)>();
        var copies = Array.ConvertAll(pictures, CopyOf);
        for (var i = 0; i < 2 * _decoders; i++)
        {
            spare.Add(GC.AllocateUninitializedArray<byte>(bandBytes));
        }

        var decoding = Task.Run(() =>
        {
            try
            {
                Parallel.For(0, pictures.Length, new ParallelOptions { MaxDegreeOfParallelism = _decoders }, i =>
                    pictures[i].ReadBands(BAND_ROWS, spare.Take, (top, rows, pixels) => bands.Add((copies[i], top, rows, pixels))));
            }
            finally
            {
                bands.CompleteAdding();
            }
        });

        foreach (var (copy, top, rows, pixels) in bands.GetConsumingEnumerable())
        {
            var width = copy.Texture.Width;
            copy.Texture.SetData(0, new Xna.Rectangle(0, top, width, rows), pixels, 0, width * rows * Texture.BYTES_PER_PIXEL);
            spare.Add(pixels);
        }

        decoding.GetAwaiter().GetResult();
        for (var i = 0; i < pictures.Length; i++)
        {
            copies[i].Version = pictures[i].Version;
            pictures[i].Trim();
        }
    }

    private Copy CopyOf(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
        {
            copy = new Copy(texture, new Texture2D(device, texture.Width, texture.Height)) { LastUsed = Time.UnscaledNow };
            _copies.Add(texture, copy);
            _held.Add(copy);
            _heldBytes += copy.Bytes;
        }

        return copy;
    }

    // The old scene's copies are freed while the curtain still covers the screen and the new scene's pictures wait for
    // them: held at once, both scenes' pictures took a hundred megabytes more for a moment.
    private void DropUndrawn()
    {
        var dropped = false;
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (_held[i].LastFrame != _frame)
            {
                Drop(i, _held[i].Owner.TryGetTarget(out var texture) ? texture : null);
                dropped = true;
            }
        }

        if (dropped && _arrivals.Count > 0)
        {
            _arrivalsFrom = _frame + FRAMES_TO_FREE;
        }
    }

    /// <summary>Drops copies out of use, the longest unused first, until that many more bytes fit the budget.</summary>
    private void DropLeastRecentlyUsed(long wantedBytes)
    {
        var inUseSince = Time.UnscaledNow - IN_USE_SECONDS;
        while (_heldBytes + wantedBytes > budgetBytes)
        {
            var oldest = -1;
            for (var i = 0; i < _held.Count; i++)
            {
                if (_held[i].LastUsed < inUseSince && (oldest < 0 || _held[i].LastUsed < _held[oldest].LastUsed))
                {
                    oldest = i;
                }
            }

            if (oldest < 0)
            {
                return;
            }

            Drop(oldest, _held[oldest].Owner.TryGetTarget(out var texture) ? texture : null);
        }
    }

    private void Drop(int index, Texture? texture)
    {
        var copy = _held[index];
        _held[index] = _held[^1];
        _held.RemoveAt(_held.Count - 1);
        _heldBytes -= copy.Bytes;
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
        public Copy(Texture owner, Texture2D texture)
        {
            (Owner, Texture, Bytes) = (new WeakReference<Texture>(owner), texture, BytesOf(owner));
            GC.AddMemoryPressure(Bytes);
        }

        public long Bytes { get; }
        public WeakReference<Texture> Owner { get; }
        public Texture2D Texture { get; }
        public int Version { get; set; } = -1;
        public float LastUsed { get; set; }
        public long LastFrame { get; set; }

        public static long BytesOf(Texture texture) => (long)texture.Width * texture.Height * Runtime.Texture.BYTES_PER_PIXEL;

        public void Dispose()
        {
            Texture.Dispose();
            GC.RemoveMemoryPressure(Bytes);
        }
    }
}
