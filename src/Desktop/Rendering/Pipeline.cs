/*
 * Sets the graphics device up for each batch that FrameRenderer draws, with the mask kept in the
 * stencil buffer. Clear comes first, as it sets the viewport and rasterizer state that later draws
 * rely on; then UseForPainting or UseForMarking must precede each draw of triangles. Marking
 * writes a number for the batch's pass into the stencil, and painting inside or outside the mask
 * compares against that number.
 */
using Craterfall.Desktop.Art;
using Craterfall.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Rendering;

/// <summary>The graphics card's states for painting a batch, and for marking the mask with it.</summary>
internal sealed class Pipeline(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Puts the origin at the bottom left with y upwards, whereas window rectangles count from the
    /// top.
    /// </summary>
    private static readonly Xna.Matrix Projection =
        Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    private readonly BasicEffect _paint =
        new(device) { Projection = Projection, TextureEnabled = true, VertexColorEnabled = true };

    /// <summary>
    /// Drops pixels with an alpha of 127 or less out of 255, so a sprite's faint edges leave no
    /// mark.
    /// </summary>
    private readonly AlphaTestEffect _mark =
        new(device) { Projection = Projection, VertexColorEnabled = true, ReferenceAlpha = 127 };

    private readonly BasicEffect _untextured = new(device) { Projection = Projection };

    /// <summary>
    /// With colour writes off, marking changes the stencil alone.
    /// </summary>
    private readonly BlendState _unseen = new() { ColorWriteChannels = ColorWriteChannels.None };
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly SamplerState _clamp = Sampler(TextureAddressMode.Clamp);
    private readonly SamplerState _repeat = Sampler(TextureAddressMode.Wrap);
    private readonly Dictionary<(CompareFunction, int), DepthStencilState> _stencils = [];
    private readonly Action _glFlush = Sdl.OpenGlFunction<Action>("glFlush");

    /// <summary>Confines drawing to an area, and clears its colour and mask.</summary>
    public void Clear(Xna.Rectangle area, Color color)
    {
        device.RasterizerState = _clipped;
        device.Viewport = new Viewport(area);
        device.ScissorRectangle = area;
        device.Clear(new Xna.Color(color.R, color.G, color.B));
    }

    public void UseForPainting(in Batch batch)
    {
        _paint.Texture = batch.Texture;
        // A solid batch can mark while it paints, since it covers each pixel it touches. One that
        // is not solid paints without the stencil here, or its transparent pixels would mark too;
        // FrameRenderer then draws it again through UseForMarking.
        Use(_paint, batch, batch.IsSolid ? BlendState.Opaque : BlendState.AlphaBlend, batch.Masking switch
        {
            Masking.Mark when batch.IsSolid => Stencil(CompareFunction.Always, batch.Pass),
            Masking.Inside => Stencil(CompareFunction.Equal, batch.Pass),
            Masking.Outside => Stencil(CompareFunction.NotEqual, batch.Pass),
            _ => DepthStencilState.None,
        });
    }

    public void UseForMarking(in Batch batch)
    {
        _mark.Texture = batch.Texture;
        Use(batch.IsSolid ? _untextured : _mark, batch, _unseen, Stencil(CompareFunction.Always, batch.Pass));
    }

    /// <summary>Has the driver begin on what was drawn so far, which it might otherwise keep until the end.</summary>
    public void StartPainting() => _glFlush();

    public void Dispose()
    {
        GraphicsResource[] resources =
            [_paint, _mark, _untextured, _unseen, _clipped, _clamp, _repeat, .. _stencils.Values];
        foreach (var resource in resources)
        {
            resource.Dispose();
        }
    }

    /// <summary>The bias picks a level that is somewhat finer than the window, never a coarser one.</summary>
    private static SamplerState Sampler(TextureAddressMode mode) => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.75f,
        MaxMipLevel = SpriteImage.LevelCount - 1,
        AddressU = mode,
        AddressV = mode,
    };

    private void Use(Effect effect, in Batch batch, BlendState blend, DepthStencilState stencil)
    {
        device.BlendState = blend;
        device.DepthStencilState = stencil;
        device.SamplerStates[0] = batch.Repeats ? _repeat : _clamp;
        // Apply sends the effect's texture to the device, so callers set that before they call
        // Use.
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Each pass marks with a value of its own, so the mask needs no clearing between them.</summary>
    private DepthStencilState Stencil(CompareFunction test, int pass)
    {
        if (!_stencils.TryGetValue((test, pass), out var state))
        {
            // Values run from 1 to 255, leaving 0 for cleared, unmarked pixels: pass 0 gives 1,
            // pass 254 gives 255, and pass 255 comes round to 1 again. States are kept for reuse
            // by later frames until Dispose.
            _stencils[(test, pass)] = state = new DepthStencilState
            {
                DepthBufferEnable = false,
                StencilEnable = true,
                StencilFunction = test,
                StencilPass = test == CompareFunction.Always ? StencilOperation.Replace : StencilOperation.Keep,
                ReferenceStencil = (pass % byte.MaxValue) + 1,
            };
        }

        return state;
    }
}
