namespace Craterfall.Engine;

/// <summary>
/// Triangles in a plane. Texture coordinates run from the sprite's bottom left (0, 0) to its top right (1, 1).
/// </summary>
/// <param name="Vertices">In the object's own frame.</param>
/// <param name="Triangles">Three vertex indices each; either winding is drawn.</param>
/// <param name="Uvs">One for each vertex.</param>
/// <param name="Colors">A tint for each vertex, if any.</param>
public sealed record Mesh(Vector3[] Vertices, int[] Triangles, Vector2[] Uvs, Color[]? Colors = null)
{
    public Rect Bounds => Rect.Enclosing(Array.ConvertAll(Vertices, vertex => vertex.XY()));

    /// <summary>A rectangle that shows a whole sprite.</summary>
    public static Mesh Quad(Rect rect) => new(
        [rect.Min.WithZ(), new(rect.Max.X, rect.Min.Y, 0), rect.Max.WithZ(), new(rect.Min.X, rect.Max.Y, 0)],
        [0, 1, 2, 0, 2, 3],
        [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
}
