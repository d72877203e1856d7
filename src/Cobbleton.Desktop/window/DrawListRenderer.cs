/*
 * Draws one frame of batches through MonoGame. Draw has the texture cache prepare the list's
 * textures, clears the target, narrows the viewport to the letterbox, uploads vertices and indices
 * once, then submits the batches in list order. That order matters, because a mask batch writes
 * its id into the stencil buffer and later batches test against it. Effects, buffers and stencil
 * states live as long as the renderer and are reused from frame to frame.
 */
using Microsoft.Xna.Framework.Graphics;
using Effect = Microsoft.Xna.Framework.Graphics.Effect;
using Xna = Microsoft.Xna.Framework;

namespace Cobbleton.Desktop;

/// <summary>Submits a draw list to the graphics card, with the stock effects and the stencil buffer for masks.</summary>
public sealed class DrawListRenderer : IDisposable
{
    /// <summary>
    /// AlphaTestEffect keeps its default Greater comparison, so mask pixels of alpha 128 and up
    /// mark the stencil, and those of 127 and below are discarded and leave it untouched.
    /// </summary>
    private const int MASK_ALPHA_THRESHOLD = 127;

    private static readonly Xna.Color _barColor = new(0x10, 0x1C, 0x30);

    /// <summary>
    /// Offsets are in bytes: 8 of position, 4 of colour, 8 of texture coordinate, 20 a vertex. The
    /// list's vertex struct must keep this order and size, since its array is copied to the card as
    /// it is.
    /// </summary>
    private static readonly VertexDeclaration _vertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly GraphicsDevice _device;
    private readonly TextureCache _textures;
    private readonly BasicEffect _colorEffect;
    private readonly AlphaTestEffect _maskEffect;
    private readonly RasterizerState _scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly BlendState _noColor = new() { ColorWriteChannels = ColorWriteChannels.None };
    /// <summary>
    /// Kept for reuse, since a state object cannot be altered once the device has used it; each
    /// pair of mode and id therefore needs its own.
    /// </summary>
    private readonly Dictionary<(MaskMode Mode, int Id), DepthStencilState> _stencils = [];
    private DynamicVertexBuffer? _vertexBuffer;
    private DynamicIndexBuffer? _indexBuffer;

    public DrawListRenderer(GraphicsDevice device)
    {
        // World and view stay at identity, so vertices must already be in world units, with the
        // origin at the centre of the picture.
        var projection = Xna.Matrix.CreateOrthographic(Screen.WorldRect.Width, Screen.WorldRect.Height, -1, 1);
        _device = device;
        _textures = new TextureCache(device);
        _colorEffect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, Projection = projection };
        _maskEffect = new AlphaTestEffect(device) { ReferenceAlpha = MASK_ALPHA_THRESHOLD, Projection = projection };
    }

    /// <summary>Clears the current render target, of that size, and draws the list letterboxed into it.</summary>
    public void Draw(DrawList list, int width, int height)
    {
        _textures.Prepare(list);
        var box = Letterbox.Fit(width, height);
        _device.Viewport = new Viewport(0, 0, width, height);
        // Cleared while the viewport still spans the whole target, so that the bars get their
        // colour too. The stencil returns to 0, so no mask carries over from the previous frame.
        _device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, _barColor, 1, 0);
        _device.Viewport = new Viewport(box.X, box.Y, box.Width, box.Height);
        _device.RasterizerState = _scissored;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        Upload(list);
        foreach (var batch in list.Batches)
        {
            Submit(batch, box);
        }

        _textures.EndFrame();
    }

    /// <summary>Says that a new scene has begun under the curtain, so that the old scene's pictures can go first.</summary>
    public void BeginScene() => _textures.BeginScene();

    public void Dispose()
    {
        // Either buffer is still null if no list with indices was ever drawn.
        IDisposable?[] owned = [_textures, _colorEffect, _maskEffect, _scissored, _noColor, _vertexBuffer, _indexBuffer, .. _stencils.Values];
        Array.ForEach(owned, resource => resource?.Dispose());
    }

    // The whole list goes to the card in one copy a frame; drawing each batch from our own arrays instead
    // has the driver scan that batch's indices and copy its vertices again on every draw.
    private void Upload(DrawList list)
    {
        if (list.IndexCount == 0)
        {
            return;
        }

        // Compared by the count in use but allocated by the array's full length: with 3000
        // vertices in an array of 4096, the buffer holds 4096, and a later frame of 4000 needs no
        // new one.
        if (_vertexBuffer is null || _vertexBuffer.VertexCount < list.VertexCount)
        {
            _vertexBuffer?.Dispose();
            _vertexBuffer = new DynamicVertexBuffer(_device, _vertexLayout, list.Vertices.Length, BufferUsage.WriteOnly);
        }

        if (_indexBuffer is null || _indexBuffer.IndexCount < list.IndexCount)
        {
            _indexBuffer?.Dispose();
            _indexBuffer = new DynamicIndexBuffer(_device, IndexElementSize.ThirtyTwoBits, list.Indices.Length, BufferUsage.WriteOnly);
        }

        // Discard lets the driver hand out fresh memory instead of waiting until the card has
        // finished with the previous frame's data.
        _vertexBuffer.SetData(list.Vertices, 0, list.VertexCount, SetDataOptions.Discard);
        _indexBuffer.SetData(list.Indices, 0, list.IndexCount, SetDataOptions.Discard);
        _device.SetVertexBuffer(_vertexBuffer);
        _device.Indices = _indexBuffer;
    }

    private void Submit(DrawBatch batch, Letterbox box)
    {
        var isMask = batch.MaskMode == MaskMode.Mask;
        var (x, y, width, height) = box.ToSurface(batch.Clip);
        _device.ScissorRectangle = new Xna.Rectangle(x, y, width, height);
        _device.BlendState = isMask ? _noColor : BlendState.AlphaBlend;
        _device.DepthStencilState = StencilFor(batch.MaskMode, batch.MaskId);
        // No copy is handed out while a new scene's picture waits for the old copies to be freed;
        // the batch is left out of this frame.
        if (!_textures.TryGet(batch.Texture, out var texture))
        {
            return;
        }

        // The texture must be set before Apply, which sends the effect's parameters to the card.
        _maskEffect.Texture = _colorEffect.Texture = texture;
        (isMask ? (Effect)_maskEffect : _colorEffect).CurrentTechnique.Passes[0].Apply();
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstIndex, batch.IndexCount / 3);
    }

    private DepthStencilState StencilFor(MaskMode mode, int id)
    {
        // A mask with id 3 writes 3 wherever its pixels pass. VisibleInside with id 3 then draws
        // only where the stencil holds 3, and VisibleOutside only where it does not. Where masks
        // overlap, the later id replaces the earlier.
        if (!_stencils.TryGetValue((mode, id), out var stencil))
        {
            _stencils[(mode, id)] = stencil = new DepthStencilState
            {
                DepthBufferEnable = false,
                StencilEnable = mode != MaskMode.None,
                ReferenceStencil = id,
                StencilPass = mode == MaskMode.Mask ? StencilOperation.Replace : StencilOperation.Keep,
                StencilFunction = mode switch
                {
                    MaskMode.VisibleInside => CompareFunction.Equal,
                    MaskMode.VisibleOutside => CompareFunction.NotEqual,
                    _ => CompareFunction.Always,
                },
            };
        }

        return stencil;
    }
}
