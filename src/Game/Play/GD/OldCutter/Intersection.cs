namespace GD;

/// <summary>Where the segment from a to b meets the one from c to d.</summary>
public static class Intersection
{
    public static bool IsIntersecting(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Share(a, b, c, d) is >= 0 and <= 1 && Share(c, d, a, b) is >= 0 and <= 1;

    public static Vector2 GetIntersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Vector2.Lerp(a, b, Math.Clamp(Share(a, b, c, d), 0, 1));

    /// <summary>How far along from a to b the lines meet. For parallel lines it is no finite number.</summary>
    private static float Share(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Vector2.Cross(c - a, d - c) / Vector2.Cross(b - a, d - c);
}
