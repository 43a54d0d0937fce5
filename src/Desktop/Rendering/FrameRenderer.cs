using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/>, letterboxed, at the real pixel size of the current render target.</summary>
internal sealed class FrameRenderer(GraphicsDevice device) : IDisposable
{
    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    private readonly Pipeline _pipeline = new(device);
    private readonly Triangles _triangles = new();
    private SpriteTextures? _textures;

    /// <summary>
    /// Whether a frame waits for a sprite that has grown, in place of showing it a little soft for a moment.
    /// </summary>
    public bool WaitsForFinerTextures { get; init; }

    /// <summary>Sprites to keep ready although they are not on show, with their magnifications.</summary>
    public Dictionary<Sprite, float> Expected { get; set; } = [];

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list, int width, int height)
    {
        var box = Letterbox.Within(width, height);
        var textures = TexturesFor(box.Scale);
        textures.Prepare(list, Expected, box.Scale, WaitsForFinerTextures);
        if (box.Width != width || box.Height != height)
        {
            _pipeline.Clear(new Xna.Rectangle(0, 0, width, height), Color.Ink);
        }

        _pipeline.Clear(box.ToWindow(WholeScreen), list.Background);
        DrawCalls = 0;

        Batch batch = default;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
        {
            var region = textures[item.Sprite];
            var next = Batch.Of(list, item, region);
            if (next != batch)
            {
                Flush(batch, box);
                batch = next;

                // The backdrop is much to paint and little to prepare, so it is painted while the rest is prepared.
                if (DrawCalls == 1)
                {
                    _pipeline.StartPainting();
                }
            }

            _triangles.Add(list, item, region);
        }

        Flush(batch, box);
    }

    public void ReleaseUnused() => _textures?.ReleaseUnused();

    public void Dispose()
    {
        _textures?.Dispose();
        _pipeline.Dispose();
    }

    private SpriteTextures TexturesFor(float scale)
    {
        if (_textures is null || scale / _textures.WindowScale is < 0.8f or > 1.25f)
        {
            _textures?.Dispose();
            _textures = new SpriteTextures(device, scale);
        }

        return _textures;
    }

    private void Flush(in Batch batch, Letterbox box)
    {
        if (_triangles.IsEmpty)
        {
            return;
        }

        device.ScissorRectangle = box.ToWindow(batch.Clip ?? WholeScreen);
        if (batch.Masking != Masking.MarkOnly)
        {
            _pipeline.UseForPainting(batch);
            DrawTriangles();
        }

        // What is solid marks as it paints.
        if (batch is { Masking: Masking.MarkOnly } or { Masking: Masking.Mark, IsSolid: false })
        {
            _pipeline.UseForMarking(batch);
            DrawTriangles();
        }

        _triangles.Clear();
    }

    private void DrawTriangles()
    {
        _triangles.Draw(device);
        DrawCalls++;
    }
}
