namespace Craterfall.Engine;

/// <summary>What the game needs of vectors beyond System.Numerics.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Epsilon = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The unit vector, or zero for a vector without a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > Epsilon ? vector / length : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > Epsilon ? vector / length : Vector3.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees) => vector.Rotated(Angles.ToDirection(degrees));

    /// <summary>Turns it by the angle of a unit vector.</summary>
    public static Vector2 Rotated(this Vector2 vector, Vector2 turn) =>
        new((vector.X * turn.X) - (vector.Y * turn.Y), (vector.X * turn.Y) + (vector.Y * turn.X));

    public static Vector2 NearestOnSegment(this Vector2 point, Vector2 from, Vector2 to)
    {
        var lengthSquared = Vector2.DistanceSquared(from, to);
        var share = lengthSquared > 0 ? Vector2.Dot(point - from, to - from) / lengthSquared : 0;
        return Vector2.Lerp(from, to, Math.Clamp(share, 0, 1));
    }

    /// <summary>What the matrix does to the xy plane, seen along z.</summary>
    public static Matrix3x2 Flattened(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
