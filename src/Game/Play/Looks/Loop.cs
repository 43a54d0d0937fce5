namespace Looks;

/// <summary>The corners of a polygon, clockwise, so that its top runs from left to right. Indices wrap round.</summary>
public sealed class Loop
{
    /// <summary>A cut rounds and thins its points, and so moves an untouched edge by up to this.</summary>
    public const float Tolerance = 0.02f;

    private readonly Vector2[] _corners;
    private SideGrid? _sides;

    /// <param name="corners">Either way round.</param>
    public Loop(IEnumerable<Vector3> corners)
    {
        _corners = [.. corners.Select(corner => corner.XY()).Distinct()];
        if (Enumerable.Range(0, Count).Sum(i => Vector2.Cross(this[i], this[i + 1])) > 0)
        {
            Array.Reverse(_corners);
        }
    }

    public int Count => _corners.Length;

    public Vector2 this[int index] => _corners[(index + Count) % Count];

    /// <summary>The outward normal of the side that starts at a corner.</summary>
    public Vector2 Normal(int side) => (this[side + 1] - this[side]).Normalized().Rotated(90);

    public bool Touches(Vector2 point)
    {
        _sides ??= new SideGrid(_corners, Tolerance);
        foreach (var (from, to) in _sides.Near(point))
        {
            var side = to - from;
            var share = Math.Clamp(Vector2.Dot(point - from, side) / side.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(point, from + (side * share)) < Tolerance * Tolerance)
            {
                return true;
            }
        }

        return false;
    }
}
