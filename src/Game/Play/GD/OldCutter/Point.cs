namespace GD;

/// <summary>A corner of an outline, or a place where the land's and the circle's cross.</summary>
public sealed class Point(Vector2 position)
{
    public Vector2 Position => position;

    public Point? NextPoint { get; set; }

    public bool IsCross { get; init; }

    public Segment? LandSegment { get; init; }

    public Segment? CircleSegment { get; init; }
}
