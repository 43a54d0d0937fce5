/*
 * Computes start + v·t + g·t²/2, so time zero returns the start.
 */
namespace Trajectory;

/// <summary>Free flight under gravity.</summary>
public static class Ballistics
{
    public static Vector3 PositionAt(Vector3 start, Vector3 velocity, float time) =>
        start + (velocity * time) + (Physics.Gravity.WithZ() * (time * time / 2));
}
