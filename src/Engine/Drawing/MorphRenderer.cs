namespace Craterfall.Engine;

/// <summary>Shows a mesh that blend shapes pull out of its rest form.</summary>
public sealed class MorphRenderer : Renderer
{
    private const float FullWeight = 100;

    private readonly Dictionary<int, float> _weights = [];

    [Design]
    public required Mesh Mesh { get; init; }

    /// <summary>For each shape, how far it moves each vertex at its full weight.</summary>
    [Design]
    public List<Vector2[]> BlendShapes { get; init; } = [];

    /// <summary>From 0 to 100.</summary>
    public float GetWeight(int shape) => _weights.GetValueOrDefault(shape);

    public void SetWeight(int shape, float weight) => _weights[shape] = weight;

    protected internal override void Draw(Painter painter) =>
        painter.Draw(Mesh with { Vertices = [.. Mesh.Vertices.Select(Blend)] }, Sprite.White, Color);

    private Vector3 Blend(Vector3 vertex, int index) => _weights.Aggregate(
        vertex, (moved, shape) => moved + (BlendShapes[shape.Key][index] * shape.Value / FullWeight).WithZ());
}
