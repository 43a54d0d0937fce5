/*
 * Turns an outline into mesh triangles. ToMesh keeps vertices and texture coordinates in the
 * outline's order, and Triangulate returns indices into that same order. It walks a shrinking
 * CornerList: a corner that Snip accepts yields one triangle and leaves the list, until two remain
 * or no ear is found.
 */
namespace Destructible;

/// <summary>Divides an outline into triangles by clipping its ears.</summary>
public sealed class Triangulator(IEnumerable<Vector2> points)
{
    private readonly Vector2[] m_points = [.. points];

    public static Mesh ToMesh(Vector2[] outline, Converter<Vector2, Vector2> textureCoordinate) => new(
        Array.ConvertAll(outline, point => point.WithZ()),
        new Triangulator(outline).Triangulate(),
        Array.ConvertAll(outline, textureCoordinate));

    /// <summary>
    /// Three indices for each triangle. Of an outline that touches itself, a part may be left uncovered.
    /// </summary>
    public int[] Triangulate()
    {
        // Snip needs counter-clockwise corners, so any other outline is walked backwards and its
        // indices are mapped back at the end: of 4 points, 0 becomes 3.
        var isReversed = PathCalculator.SignedArea(m_points) <= 0;
        var corners = new CornerList(isReversed ? [.. m_points.Reverse()] : m_points);
        var indices = new List<int>(3 * corners.Count);
        var attempts = 2 * corners.Count;
        for (var u = corners.Count - 1; corners.Count > 2 && attempts-- > 0; u = corners.Next(u))
        {
            var v = corners.Next(u);
            var w = corners.Next(v);
            if (Snip(u, v, w, corners))
            {
                indices.AddRange(w, v, u);
                corners.Remove(v);
                // Only about two fruitless rounds in a row end the loop, since each ear found
                // renews the allowance.
                attempts = 2 * corners.Count;
            }
        }

        return isReversed ? [.. indices.Select(index => m_points.Length - 1 - index)] : [.. indices];
    }

    /// <summary>
    /// Expects a, b, c counter-clockwise. The edges count as inside, so NearEar must not yield the
    /// ear's own corners.
    /// </summary>
    private static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        Cross(a - c, p - c) >= 0 && Cross(c - b, p - b) >= 0 && Cross(b - a, p - a) >= 0;

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static bool Snip(int u, int v, int w, CornerList corners)
    {
        Vector2 a = corners[u], b = corners[v], c = corners[w];
        // Refuses straight and reflex corners: (0,0), (1,0), (2,0) gives 0, while (0,0), (1,0),
        // (1,1) gives 1 and passes.
        if (Cross(b - a, c - a) < float.Epsilon)
        {
            return false;
        }

        foreach (var p in corners.NearEar(v))
        {
            if (InsideTriangle(a, b, c, corners[p]))
            {
                return false;
            }
        }

        return true;
    }
}
