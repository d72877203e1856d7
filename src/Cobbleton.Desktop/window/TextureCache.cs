using Microsoft.Xna.Framework.Graphics;
using Texture = Cobbleton.Runtime.Texture;

namespace Cobbleton.Desktop;

/// <summary>Keeps copies of the textures in use on the graphics card, and drops those that have not been drawn for a while.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int IDLE_FRAMES = 60 * 45;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private readonly HashSet<Texture> _arrivals = [];
    private long _frame;

    /// <summary>Decodes the pictures that are new in this frame side by side; a new scene brings a dozen at once.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture.IsEncoded && !_copies.ContainsKey(batch.Texture))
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
            _copies[texture] = copy = new Copy(new Texture2D(device, texture.Width, texture.Height));
        }

        if (copy.Version != texture.Version)
        {
            copy.Texture.SetData(texture.Pixels);
            copy.Version = texture.Version;
            texture.Trim();
        }

        copy.LastUsedFrame = _frame;
        return copy.Texture;
    }

    public void EndFrame() => DropUsedBefore(++_frame - IDLE_FRAMES);

    public void Dispose() => DropUsedBefore(long.MaxValue);

    private void DropUsedBefore(long frame)
    {
        foreach (var (texture, copy) in _copies)
        {
            if (copy.LastUsedFrame < frame)
            {
                copy.Texture.Dispose();
                _copies.Remove(texture);
            }
        }
    }

    private sealed class Copy(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;
        public int Version { get; set; } = -1;
        public long LastUsedFrame { get; set; }
    }
}
