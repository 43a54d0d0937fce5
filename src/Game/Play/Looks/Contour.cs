namespace Looks;

/// <summary>An outline as closely spaced points, clockwise, for laying strips along.</summary>
public sealed class Contour
{
    private const float Spacing = 0.2f;
    private const float CornerDegrees = 30;

    /// <summary>Nothing is drawn deeper than this, so nothing further away is looked at.</summary>
    private const float Reach = 0.7f;

    private readonly List<EdgePoint> _points = [];
    private SideGrid? _sides;

    /// <param name="outline">As it is now.</param>
    /// <param name="authored">As it was before any cut.</param>
    public Contour(Loop outline, Loop authored)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            Vector2 before = outline[i - 1], from = outline[i], to = outline[i + 1];
            var (wasCut, isCut) = (!authored.Touches((before + from) / 2), !authored.Touches((from + to) / 2));
            var normal = outline.Normal(i);
            AddJoint(from, outline.Normal(i - 1), normal, wasCut, isCut);
            var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / Spacing);
            for (var step = 1; step < steps; step++)
            {
                _points.Add(new EdgePoint(Vector2.Lerp(from, to, (float)step / steps), normal, isCut, IsTip: false));
            }
        }
    }

    public IReadOnlyList<EdgePoint> Points => _points;

    private SideGrid Sides => _sides ??= new SideGrid([.. _points.Select(point => point.Position)], Reach);

    /// <summary>The stretches whose points all pass a test.</summary>
    public IEnumerable<EdgeRun> Runs(Func<EdgePoint, bool> belongs)
    {
        // Starting on a point that fails keeps the list's end from splitting a run.
        var start = _points.TakeWhile(belongs).Count();
        var run = new EdgeRun();
        for (var i = 1; i <= _points.Count; i++)
        {
            var point = _points[(start + i) % _points.Count];
            if (belongs(point))
            {
                run.Add(point);
            }
            else if (run.Count > 0)
            {
                yield return run;
                run = [];
            }
        }
    }

    /// <summary>How far a strip can reach in from a point before it meets the strip of another edge.</summary>
    public float RoomBehind(EdgePoint point)
    {
        var room = point.IsTip ? 0 : Thickness(point.Position, -point.Normal) / 2;
        foreach (var (other, _) in Sides.Near(point.Position))
        {
            // The radius of the circle that touches the outline at the point and passes through the other.
            var span = other - point.Position;
            if (Vector2.Dot(span, -point.Normal) is var depth and > Loop.Tolerance)
            {
                room = Math.Min(room, span.LengthSquared() / (2 * depth));
            }
        }

        return room;
    }

    /// <summary>How far a line from the outline into the shape runs before it comes out again.</summary>
    public float Thickness(Vector2 start, Vector2 direction)
    {
        var thickness = Reach;
        foreach (var side in Sides.Near(start))
        {
            var (from, to) = (side.From - start, side.To - start);
            var (fromSide, toSide) = (Vector2.Cross(direction, from), Vector2.Cross(direction, to));
            if (fromSide >= 0 && toSide < 0)
            {
                var distance = Vector2.Dot(direction, Vector2.Lerp(from, to, fromSide / (fromSide - toSide)));
                thickness = distance > -Vectors.Epsilon ? Math.Clamp(distance, 0, thickness) : thickness;
            }
        }

        return thickness;
    }

    private void AddJoint(Vector2 position, Vector2 normalBefore, Vector2 normalAfter, bool wasCut, bool isCut)
    {
        var turn = Angles.Delta(Angles.Of(normalBefore), Angles.Of(normalAfter));
        var steps = (int)(Math.Abs(turn) / CornerDegrees);
        if (steps == 0)
        {
            _points.Add(new EdgePoint(position, normalBefore.Rotated(turn / 2), wasCut && isCut, IsTip: false));
            return;
        }

        for (var step = 0; step <= steps; step++)
        {
            var normal = normalBefore.Rotated(turn * step / steps);
            _points.Add(new EdgePoint(position, normal, step * 2 < steps ? wasCut : isCut, IsTip: turn < 0));
        }
    }
}
