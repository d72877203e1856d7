/*
 * Draws a node tree into a new texture on the CPU through SkiaSharp. Render has a DrawList turn
 * the tree into batches of triangles, then a Painter goes through them in list order on the
 * texture's canvas. Mask batches paint nothing on their own turn; they are painted again for each
 * batch that they cut. The Painter keeps one image per texture while batches still need it, so the
 * counting of uses and the painting must agree on which textures a batch draws from.
 */
using SkiaSharp;

namespace Cobbleton.Runtime;

/// <summary>Renders to a texture without a graphics card, so it works under every host. Too slow for every frame.</summary>
public static class Snapshot
{
    /// <summary>What the screen would show of <paramref name="root"/> alone, through its cameras.</summary>
    /// <param name="scale">Texels per design pixel.</param>
    public static Texture Render(Node root, float scale = 1)
    {
        var list = new DrawList();
        // A camera above the root still counts: the nearest one, starting with the root itself,
        // sets the starting view, and without one the view is the identity.
        list.Build(root, DrawState.Default with { View = InheritedCamera(root)?.View ?? Matrix3x2.Identity });
        var texture = new Texture((int)(Screen.WIDTH * scale), (int)(Screen.HEIGHT * scale));
        texture.Paint(canvas =>
        {
            canvas.Translate(texture.Width / 2f, texture.Height / 2f);
            // Puts the world's origin at the centre with y pointing up. The factors come from the
            // texture's whole-number size, so the world rectangle still fills it after the casts
            // above cut off a fraction.
            canvas.Scale(texture.Width / Screen.WorldRect.Width, -texture.Height / Screen.WorldRect.Height);
            using var painter = new Painter(canvas, list);
            painter.PaintAll();
        });
        return texture;
    }

    private static Camera? InheritedCamera(Node? node) => node is null ? null : node.Camera ?? InheritedCamera(node.Parent);

    private sealed class Painter(SKCanvas canvas, DrawList list) : IDisposable
    {
        private readonly Dictionary<Texture, SKImage> _images = [];

        // A picture's copy goes after the last batch that draws from it, so that a scene's pictures are not all
        // decoded at once.
        public void PaintAll()
        {
            // Later batches overwrite earlier indices, which leaves each texture's last one.
            var lastUses = new Dictionary<Texture, int>();
            for (var i = 0; i < list.Batches.Length; i++)
            {
                ForEachTextureOf(i, texture => lastUses[texture] = i);
            }

            for (var i = 0; i < list.Batches.Length; i++)
            {
                var batch = list.Batches[i];
                if (batch.MaskMode == MaskMode.None)
                {
                    Paint(batch);
                }
                else if (batch.MaskMode != MaskMode.Mask)
                {
                    PaintMasked(batch);
                }

                ForEachTextureOf(i, texture =>
                {
                    // A texture may be reported twice for one batch, as its own and as a mask's;
                    // Remove succeeds only the first time, so the image is disposed once.
                    if (lastUses[texture] == i && _images.Remove(texture, out var image))
                    {
                        image.Dispose();
                    }
                });
            }
        }

        /// <summary>
        /// PaintAll has already released its images when it runs to the end; this catches those
        /// left when painting throws.
        /// </summary>
        public void Dispose()
        {
            foreach (var image in _images.Values)
            {
                image.Dispose();
            }
        }

        private static SKColor Unpremultiply(uint rgba)
        {
            var (r, g, b, a) = ((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
            return a == 0 ? new SKColor(r, g, b) : new SKColor(Divide(r), Divide(g), Divide(b), a);

            // With alpha 128 a channel of 64 becomes 127. The cap keeps a channel larger than its
            // alpha from wrapping round in the cast.
            byte Divide(byte channel) => (byte)Math.Min(255, channel * 255 / a);
        }

        /// <summary>The textures that painting batch <paramref name="index"/> draws from, masks included.</summary>
        private void ForEachTextureOf(int index, Action<Texture> use)
        {
            var batch = list.Batches[index];
            if (batch.MaskMode == MaskMode.Mask)
            {
                return;
            }

            use(batch.Texture);
            if (batch.MaskMode != MaskMode.None)
            {
                foreach (var mask in list.Batches)
                {
                    if (mask.MaskMode == MaskMode.Mask && mask.MaskId == batch.MaskId)
                    {
                        use(mask.Texture);
                    }
                }
            }
        }

        private void PaintMasked(DrawBatch batch)
        {
            using var cut = new SKPaint();
            cut.BlendMode = batch.MaskMode == MaskMode.VisibleInside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
            var saved = canvas.SaveLayer();
            Paint(batch);
            // The masks gather in a second layer, so overlapping ones act as one shape. Restoring
            // pops that layer first, which cuts the batch, and then lays the result on the canvas.
            // With no matching mask, DstIn leaves nothing of the batch and DstOut all of it.
            canvas.SaveLayer(cut);
            foreach (var mask in list.Batches)
            {
                if (mask.MaskMode == MaskMode.Mask && mask.MaskId == batch.MaskId)
                {
                    Paint(mask);
                }
            }

            canvas.RestoreToCount(saved);
        }

        private void Paint(DrawBatch batch)
        {
            if (!_images.TryGetValue(batch.Texture, out var image))
            {
                _images[batch.Texture] = image = batch.Texture.ToImage();
            }

            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            using var paint = new SKPaint { Shader = shader };
            canvas.Save();
            canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
            foreach (var triangle in list.Indices.Skip(batch.FirstIndex).Take(batch.IndexCount).Select(i => list.Vertices[i]).Chunk(3))
            {
                // Zero alpha at all three corners marks light to be added. Blending is chosen per
                // triangle, since one batch may hold both kinds.
                paint.BlendMode = triangle.All(vertex => vertex.Color >> 24 == 0) ? SKBlendMode.Plus : SKBlendMode.SrcOver;
                using var vertices = SKVertices.CreateCopy(
                    SKVertexMode.Triangles,
                    [.. triangle.Select(vertex => new SKPoint(vertex.Position.X, vertex.Position.Y))],
                    [.. triangle.Select(vertex => new SKPoint(vertex.Uv.X * image.Width, vertex.Uv.Y * image.Height))],
                    [.. triangle.Select(vertex => vertex.Color == 0 ? SKColors.Empty : Unpremultiply(vertex.Color))]);
                canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
            }

            canvas.Restore();
        }
    }
}
