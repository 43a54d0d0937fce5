/*
 * Gathers the sprites of one batch into a shared vertex array and index array, and submits them as
 * a single indexed draw. Add turns an item either into its region's silhouette or into the
 * triangles that the draw list holds for it, and both paths write the indices before the vertices.
 * Clear resets only the counts, so the arrays are used again, and Draw reads no further than those
 * counts.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Rendering;

/// <summary>The triangles of one draw call, in the graphics card's form.</summary>
internal sealed class Triangles
{
    /// <summary>Screen pixels. A smaller sprite is cheaper as two triangles than as its silhouette.</summary>
    private const float LeastTrimmedSide = 60;

    private VertexPositionColorTexture[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    public bool IsEmpty => _indexCount == 0;

    public void Add(DrawList list, in DrawItem item, TextureRegion region)
    {
        var vertices = list.VerticesOf(item);
        if (item.IsWholeSprite && region.Silhouette is { } silhouette)
        {
            // Vertices 2, 3 and 0 serve as the top left, top right and bottom left corners, so the
            // silhouette follows any turn or stretch of the sprite. Vertex 2 alone gives the
            // colour.
            var (topLeft, color) = (vertices[2].Position, vertices[2].Color);
            var (across, down) = (vertices[3].Position - topLeft, vertices[0].Position - topLeft);
            if (Math.Min(across.Length(), down.Length()) > LeastTrimmedSide)
            {
                AddIndices(silhouette.Indices, firstVertex: 0);
                foreach (var uv in silhouette.Corners)
                {
                    AddVertex(new DrawVertex(topLeft + (uv.X * across) + (uv.Y * down), uv, color), item, region);
                }

                return;
            }
        }

        AddIndices(CollectionsMarshal.AsSpan(list.Indices).Slice(item.FirstIndex, item.IndexCount), item.FirstVertex);
        foreach (ref readonly var vertex in vertices)
        {
            AddVertex(vertex, item, region);
        }
    }

    public void Draw(GraphicsDevice device) => device.DrawUserIndexedPrimitives(
        PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3);

    public void Clear() => (_vertexCount, _indexCount) = (0, 0);

    private static void Reserve<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            // Twice the needed length, so that adding vertices singly seldom copies: the first
            // makes room for 2, the third for 6.
            Array.Resize(ref buffer, 2 * length);
        }
    }

    /// <summary>Colour that covers nothing adds its light, so both blends share a draw call.</summary>
    private static Xna.Color Premultiplied(Color color, in DrawItem item)
    {
        // A cut-out keeps its shape while the overlay that it belongs to fades.
        var (red, green, blue, alpha) = item.Masking == Masking.MarkOnly ? Color.White : color;
        return new Xna.Color(red * alpha, green * alpha, blue * alpha, alpha);
    }

    /// <summary>
    /// Must run before the item's vertices are added, while _vertexCount is still the slot that the
    /// first of them will take. With 10 vertices stored and firstVertex 40, index 42 becomes 10 +
    /// 42 - 40 = 12.
    /// </summary>
    private void AddIndices(ReadOnlySpan<int> indices, int firstVertex)
    {
        Reserve(ref _indices, _indexCount + indices.Length);
        foreach (var index in indices)
        {
            _indices[_indexCount++] = _vertexCount + index - firstVertex;
        }
    }

    private void AddVertex(in DrawVertex vertex, in DrawItem item, TextureRegion region)
    {
        Reserve(ref _vertices, _vertexCount + 1);
        _vertices[_vertexCount++] = new VertexPositionColorTexture(
            new Xna.Vector3(vertex.Position.X, vertex.Position.Y, 0),
            Premultiplied(vertex.Color, item),
            region.Corner + (vertex.Uv * region.Size));
    }
}
