namespace GD;

/// <summary>One edge of a <see cref="Line"/>.</summary>
public sealed class Segment(Point a, Point b)
{
    public Point A => a;

    public Point B => b;

    public List<Point> CrossPoints { get; } = [];
}
