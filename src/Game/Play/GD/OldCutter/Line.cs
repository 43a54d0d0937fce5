namespace GD;

/// <summary>A closed outline, as its points and as its edges.</summary>
public sealed class Line
{
    public Line(IEnumerable<Vector2> outline)
    {
        Points = [.. outline.Select(position => new Point(position))];
        Segments = [.. Points.Select((point, i) => new Segment(point, Points[(i + 1) % Points.Count]))];
    }

    public List<Point> Points { get; private set; }

    public List<Segment> Segments { get; }

    public void RotateLeft()
    {
        Points.Add(Points[0]);
        Points.RemoveAt(0);
        Segments.Add(Segments[0]);
        Segments.RemoveAt(0);
    }

    /// <summary>Puts the segments' crossings among the points, in the order in which they are passed.</summary>
    public void TakeInCrossings() => Points =
    [
        .. Segments.SelectMany(segment => segment.CrossPoints
            .OrderBy(cross => Vector2.Distance(segment.A.Position, cross.Position))
            .Prepend(segment.A)),
    ];

    /// <summary>The point so many places on from another; back for a negative number.</summary>
    public Point Step(Point from, int places) => Points[(Points.IndexOf(from) + places + Points.Count) % Points.Count];
}
