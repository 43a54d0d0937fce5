using StaticData;

namespace Destructible;

/// <summary>Drops crowded points and crumbs, so that no outline carries them into the next cut.</summary>
public sealed class PathCalculator : IPathCalculator
{
    public static void RemoveIdenticalPointsFromPath(List<Vector2> path)
    {
        if (path.Count > 1 && ShouldRemovePoint(path[0], path[^1]))
        {
            path.RemoveAt(path.Count - 1);
        }

        for (var i = path.Count - 1; i >= 1; i--)
        {
            if (ShouldRemovePoint(path[i], path[i - 1]))
            {
                path.RemoveAt(i);
            }
        }
    }

    public static bool ShouldRemovePoint(Vector2 current, Vector2 previous) =>
        Vector2.Distance(current, previous) < LendData.MinLength;

    public static float CalculateArea(IReadOnlyList<Vector2> path) => MathF.Abs(SignedArea(path));

    /// <summary>Positive for a counter-clockwise outline.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> path)
    {
        // One copy costs less than reading each point through the interface.
        Vector2[] points = [.. path];
        var sum = 0f;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            sum += (points[j].X + points[i].X) * (points[i].Y - points[j].Y);
        }

        return sum * 0.5f;
    }

    public List<List<Vector2>> FilterPaths(List<List<Vector2>> paths)
    {
        paths.ForEach(RemoveIdenticalPointsFromPath);
        return paths.FindAll(path => CalculateArea(path) > LendData.MinArea);
    }
}
