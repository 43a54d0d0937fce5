using System.Runtime.InteropServices;

namespace Craterfall.Engine;

/// <summary>One frame for the host to draw: textured triangles on the <see cref="Screen"/>, back to front.</summary>
public sealed class DrawList
{
    public Color Background { get; set; }

    public List<DrawVertex> Vertices { get; } = [];

    /// <summary>Three for each triangle, counted from the start of <see cref="Vertices"/>.</summary>
    public List<int> Indices { get; } = [];

    public List<DrawItem> Items { get; } = [];

    public ReadOnlySpan<DrawVertex> VerticesOf(in DrawItem item) =>
        CollectionsMarshal.AsSpan(Vertices).Slice(item.FirstVertex, item.VertexCount);

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Items.Clear();
    }
}
