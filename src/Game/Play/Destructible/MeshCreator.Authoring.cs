using Craterfall.Play;

namespace Destructible;

public sealed partial class MeshCreator : IGizmoSource
{
    /// <summary>Texture coordinates for each world unit.</summary>
    public const float _uvDefaultScale = 0.05f;

    /// <summary>The authoring shape that <see cref="SetLend"/> reads.</summary>
    [Design] public PolygonCollider? _polygonColliderWoden;

    /// <summary>Outline and texture are placed relative to this camera; without one, to the origin.</summary>
    [Design] public Camera? _camera;

    /// <summary>The authored outline, which <see cref="ResetLand"/> brings back.</summary>
    [Design] public Vector2[] _points = [];

    private Vector2 CameraPosition => _camera?.Transform.Position.XY() ?? Vector2.Zero;

    /// <summary>An authoring shape's outline, stretched by the shape's own scale.</summary>
    public static Vector2[] ScaledPoints(PolygonCollider shape) =>
        Array.ConvertAll(shape.Points, point => point * shape.Transform.LocalScale.XY());

    public void SetCamera(Camera camera) => _camera = camera;

    public void SetPoints(Vector2[] points) => _points = points;

    public Vector2 GetCameraLeftCorner() => _camera?.ScreenToWorld(Vector2.Zero) ?? Vector2.Zero;

    /// <summary>Maps the texture by the world, so that it runs on from one piece to the next.</summary>
    public void SetOffset(Transform shape, Camera? generalCamera)
    {
        _camera = generalCamera;
        _scale = new Vector2(_uvDefaultScale);
        _offset = new Vector2(-0.5f) - (_uvDefaultScale * (shape.LocalPosition.XY() + CameraPosition));
    }

    public void SetCollider(Vector2[] points)
    {
        List<Vector2> path = [.. points.Select(point => point * Transform.LocalScale.XY())];
        PathCalculator.RemoveIdenticalPointsFromPath(path);
        _polygonCollider.Points = [.. path.Select(point => point + CameraPosition)];
    }

    public void CreateLand(Vector2[] points)
    {
        SetCollider(points);
        CreateMesh();
    }

    public void ResetLand()
    {
        Transform.LocalScale = Vector3.One;
        _scale = new Vector2(_uvDefaultScale);
        CreateLand(_points);
    }

    /// <summary>Works the piece's scale into its outline, and leaves it unscaled.</summary>
    public void CreateLend()
    {
        _scale = new Vector2(_uvDefaultScale) / Transform.LocalScale.XY();
        CreateLand(_polygonCollider.Points);
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Rebuilds this one piece from its authoring shape. It keeps its place and its texture's scale.</summary>
    public void SetLend()
    {
        var shape = _polygonColliderWoden
            ?? throw new InvalidOperationException($"\"{Entity}\" has no authoring shape.");
        var (position, scale) = (Transform.LocalPosition, _scale);
        _points = ScaledPoints(shape);
        Transform.LocalPosition = shape.Transform.LocalPosition;
        SetOffset(shape.Transform, _camera);
        CreateLand(_points);
        Transform.LocalPosition = position with { Z = 0 };
        Transform.LocalScale = (Vector2.One / (scale / _uvDefaultScale) / shape.Transform.LocalScale.XY()).WithZ();
        CreateLend();
        _scale = scale;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (_meshFilter.Mesh is not { } mesh)
        {
            return;
        }

        foreach (var triangle in mesh.Triangles.Chunk(3))
        {
            gizmos.Outline(
                [.. triangle.Select(index => Transform.ToWorld(mesh.Vertices[index]).XY())],
                Gizmos.Red.WithAlpha(0.12f));
        }
    }
}
