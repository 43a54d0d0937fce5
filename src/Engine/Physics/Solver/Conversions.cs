/*
 * Copies vectors and boxes between the two libraries, and gives body poses as matrices with which
 * Probe carries shapes from one body's frame to another's.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Craterfall.Engine;

/// <summary>Between the engine's types and the solver's.</summary>
internal static class Conversions
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static AABB ToSolver(this Rect rect) => new(rect.Min.ToSolver(), rect.Max.ToSolver());

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static Collider Collider(this Fixture fixture) => (Collider)fixture.Tag;

    public static Matrix3x2 LocalToWorld(this Body body)
    {
        var pose = body.GetTransform();
        // Laid out for row vectors, with R the cosine and i the sine: a quarter turn takes (1, 0)
        // to (0, 1).
        return new Matrix3x2(pose.q.R, pose.q.i, -pose.q.i, pose.q.R, pose.p.X, pose.p.Y);
    }

    public static Matrix3x2 WorldToLocal(this Body body)
    {
        // A turn and a shift can always be undone, so the result of Invert needs no check.
        Matrix3x2.Invert(body.LocalToWorld(), out var inverse);
        return inverse;
    }
}
