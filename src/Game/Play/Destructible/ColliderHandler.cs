using Craterfall.Play;

namespace Destructible;

/// <summary>Keeps the largest outline on the piece, and turns each other one into a copy that falls.</summary>
public sealed class ColliderHandler(PolygonCollider collider, Land land) : IColliderHandler
{
    private readonly PolygonCollider _collider = collider;
    private readonly Land _land = land;

    // Every point of an outline takes the same turn, which is dear to work out.
    private (Quaternion Rotation, Vector2 Undoing) _turn;

    public static int GetIndexBiggestPath(List<List<Vector2>> paths) =>
        paths.Count <= 1 ? 0 : paths.Index().MaxBy(path => PathCalculator.CalculateArea(path.Item)).Index;

    public void UpdateColliderPaths(List<List<Vector2>> paths)
    {
        if (paths.Count == 0)
        {
            _collider.Paths = [];
            return;
        }

        var biggest = paths[GetIndexBiggestPath(paths)];
        Reshape(_land, biggest);

        // The outline of a hole runs the other way round. A copy of it would be solid ground inside solid ground.
        var direction = PathCalculator.SignedArea(biggest);
        foreach (var path in paths.Where(path => path != biggest && PathCalculator.SignedArea(path) * direction > 0))
        {
            SplitOff(path);
        }
    }

    public Vector2 GetRotatedLocalPosition(Vector2 point, Transform from)
    {
        if (from.Rotation != _turn.Rotation)
        {
            _turn = (from.Rotation, Angles.ToDirection(-from.Angle));
        }

        return (point - from.Position.XY()).Rotated(_turn.Undoing);
    }

    private void Reshape(Land piece, List<Vector2> path)
    {
        piece.Collider.Points = [.. path.Select(point => GetRotatedLocalPosition(point, _land.Transform))];
        piece.MeshCreator.CreateMesh();
    }

    private void SplitOff(List<Vector2> path)
    {
        var copy = _land.Entity.Copy().Require<Land>();
        copy.Entity.Name = $"Land {Rng.Looks.Range(0, 1000)}";

        // A projectile that sticks to the piece stays with it alone.
        foreach (var rider in copy.Transform.Children.Where(child => child.Entity.Layer == Layers.Projectile).ToList())
        {
            rider.Entity.DestroyNow();
        }

        Reshape(copy, path);
        copy.SetKinematic(false);
        copy.Rigidbody.Velocity = _land.Rigidbody.Velocity;
        if (_land.Transform.Parent is { } parent)
        {
            parent.Entity.AddChild(copy.Entity);
        }
        else
        {
            _land.Entity.Scene?.Add(copy.Entity);
        }
    }
}
