using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/>, letterboxed, at the real pixel size of the current render target.</summary>
internal sealed class FrameRenderer(GraphicsDevice device) : IDisposable
{
    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    private readonly Pipeline _pipeline = new(device);
    private SpriteTextures? _textures;
    private VertexPositionColorTexture[] _vertices = [];
    private int[] _indices = [];

    /// <summary>
    /// Whether a frame waits for a sprite that has grown, in place of showing it a little soft for a moment.
    /// </summary>
    public bool WaitsForFinerTextures { get; init; }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list, int width, int height)
    {
        var box = Letterbox.Within(width, height);
        var textures = TexturesFor(box.Scale);
        textures.Prepare(list, box.Scale, WaitsForFinerTextures);
        if (box.Width != width || box.Height != height)
        {
            _pipeline.Clear(new Xna.Rectangle(0, 0, width, height), Color.Ink);
        }

        _pipeline.Clear(box.ToWindow(WholeScreen), list.Background);
        Reserve(ref _vertices, list.Vertices.Count);
        Reserve(ref _indices, list.Indices.Count);
        DrawCalls = 0;

        Batch batch = default;
        int vertexCount = 0, indexCount = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
        {
            var region = textures[item.Sprite];
            var next = Batch.Of(item, region.Texture);
            if (next != batch)
            {
                Flush(batch, box, vertexCount, indexCount);
                (batch, vertexCount, indexCount) = (next, 0, 0);
            }

            for (var i = 0; i < item.IndexCount; i++)
            {
                _indices[indexCount++] = list.Indices[item.FirstIndex + i] - item.FirstVertex + vertexCount;
            }

            for (var i = 0; i < item.VertexCount; i++)
            {
                _vertices[vertexCount++] = Convert(list.Vertices[item.FirstVertex + i], item, region);
            }
        }

        Flush(batch, box, vertexCount, indexCount);
    }

    public void ReleaseUnused() => _textures?.ReleaseUnused();

    public void Dispose()
    {
        _textures?.Dispose();
        _pipeline.Dispose();
    }

    private static void Reserve<T>(ref T[] buffer, int length) =>
        buffer = buffer.Length < length ? new T[2 * length] : buffer;

    /// <summary>
    /// With premultiplied alpha, colour that covers nothing adds its light, so both blends share a draw call.
    /// </summary>
    private static VertexPositionColorTexture Convert(in DrawVertex vertex, in DrawItem item, TextureRegion region)
    {
        // A cut-out keeps its shape while the overlay that it belongs to fades.
        var (red, green, blue, alpha) = item.Masking == Masking.MarkOnly ? Color.White : vertex.Color;
        return new VertexPositionColorTexture(
            new Xna.Vector3(vertex.Position.X, vertex.Position.Y, 0),
            new Xna.Color(red * alpha, green * alpha, blue * alpha, item.IsAdditive ? 0 : alpha),
            region.Corner + (vertex.Uv * region.Size));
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

    private void Flush(in Batch batch, Letterbox box, int vertexCount, int indexCount)
    {
        if (indexCount == 0)
        {
            return;
        }

        device.ScissorRectangle = box.ToWindow(batch.Clip ?? WholeScreen);
        if (batch.Masking != Masking.MarkOnly)
        {
            _pipeline.UseForPainting(batch);
            DrawTriangles();
        }

        if (batch.Masking is Masking.Mark or Masking.MarkOnly)
        {
            _pipeline.UseForMarking(batch);
            DrawTriangles();
        }

        void DrawTriangles()
        {
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, _vertices, 0, vertexCount, _indices, 0, indexCount / 3);
            DrawCalls++;
        }
    }
}
