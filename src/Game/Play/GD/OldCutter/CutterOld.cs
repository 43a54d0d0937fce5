/*
 * Works out what a round cut would leave of a land's outlines. DoCut turns each path of the land
 * and the circle into Line objects; Substraction then marks their crossings, links the points into
 * new loops and reads the loops back as positions. Point objects are compared by reference, and
 * both lines share the one at a crossing, which is what lets the walk change from one outline to
 * the other. InspectorCut starts cuts around the component, and RemoveOllSpheres clears markers
 * and resets every land in the scene.
 */
using Destructible;

namespace GD;

/// <summary>The earlier cutter, which walks the two outlines itself. Its result is never applied to the land.</summary>
public sealed class CutterOld : PooledComponent
{
    private const string MarkerTag = "Sphere";
    private const int MaxSteps = 200;

    [Design] public required CreatorForm _cutter;

    /// <summary>Holds the outline that is taken away.</summary>
    [Design] public required PolygonCollider _circleCollider;

    private readonly IPathCalculator _pathCalculator = new PathCalculator();

    public void InspectorCut()
    {
        foreach (var land in Land.Among(Physics.OverlapCircle(Transform.Position.XY(), _cutter.Diameter)))
        {
            DoCut(land, _cutter.Diameter);
        }
    }

    /// <returns>What would be left of the land, in world coordinates.</returns>
    public List<List<Vector2>> DoCut(Land land, float diameter)
    {
        _cutter.CreateForm(diameter);
        // Only the circle's first path is used, so the collider must have at least one.
        var circle = _circleCollider.WorldPaths()[0];
        var outlines = new List<List<Vector2>>();
        foreach (var landLine in land.Collider.WorldPaths().Select(path => new Line(path)))
        {
            // One full turn at most: the circle may cover every point.
            for (var turns = 0; turns < landLine.Points.Count && IsInCircle(landLine.Points[0]); turns++)
            {
                // Points and segments turn together, so segment 0 still starts at point 0.
                landLine.RotateLeft();
            }

            outlines.AddRange(Substraction(landLine, new Line(circle), circle.Length));
        }

        return _pathCalculator.FilterPaths(outlines);
    }

    public void RemoveOllSpheres()
    {
        var scene = Entity.Scene!;
        scene
            .FindAll<Transform>()
            .FindAll(marker => marker.Entity.Tag == MarkerTag)
            .ForEach(marker => marker.Entity.DestroyNow());
        scene.FindAll<Land>().ForEach(land => land.MeshCreator.ResetLand());
    }

    public override void OnReturnToPool() { }

    private static void MarkCrossings(Line landLine, Line circleLine)
    {
        foreach (var (land, circle) in landLine.Segments.SelectMany(_ => circleLine.Segments, ValueTuple.Create))
        {
            var (a, b, c, d) = (land.A.Position, land.B.Position, circle.A.Position, circle.B.Position);
            if (Intersection.IsIntersecting(a, b, c, d))
            {
                var position = Intersection.GetIntersection(a, b, c, d);
                var cross = new Point(position) { IsCross = true, LandSegment = land, CircleSegment = circle };
                // The same Point goes into both segments, so that after TakeInCrossings Step can
                // find it in either line.
                land.CrossPoints.Add(cross);
                circle.CrossPoints.Add(cross);
            }
        }

        landLine.TakeInCrossings();
        circleLine.TakeInCrossings();
    }

    /// <summary>Goes forwards along the land and backwards along the circle, changing over at each crossing.</summary>
    private static void Link(Point start, Line landLine, Line circleLine)
    {
        var (point, isOnLand) = (start, true);
        for (var step = 0; step < MaxSteps && (step == 0 || point != start); step++)
        {
            // A crossing flips the side before the step is taken: coming along the land, the walk
            // leaves by the circle, and at the next crossing it returns to the land.
            isOnLand ^= point.IsCross;
            point = point.NextPoint = isOnLand ? landLine.Step(point, 1) : circleLine.Step(point, -1);
        }
    }

    private List<List<Vector2>> Substraction(Line landLine, Line circleLine, int circlePointCount)
    {
        circleLine.Points.ForEach(point => point.NextPoint = circleLine.Step(point, -1));
        MarkCrossings(landLine, circleLine);
        var remaining = landLine.Points.FindAll(point => !point.IsCross && !IsInCircle(point));
        var outlines = new List<List<Vector2>>();
        while (remaining is [var start, ..])
        {
            Link(start, landLine, circleLine);
            List<Point> outline = [start];
            // The land's points now include the crossings, so the sum counts the distinct points
            // of both lines, and a chain that never comes back to start still ends.
            while (outline.Count < circlePointCount + landLine.Points.Count
                && outline[^1].NextPoint is { } next
                && next != start)
            {
                outline.Add(next);
            }

            // Start is in its own outline, so remaining shrinks each round. A strip cut right
            // through keeps points on the far side, and these begin a second outline.
            remaining.RemoveAll(outline.Contains);
            outlines.Add(outline.ConvertAll(point => point.Position));
        }

        return outlines;
    }

    private bool IsInCircle(Point point) => Physics.OverlapPoint(point.Position).Contains(_circleCollider);
}
