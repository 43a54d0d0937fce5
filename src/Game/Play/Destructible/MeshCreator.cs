namespace Destructible;

/// <summary>Builds the visible mesh of a piece of land from its collider.</summary>
public sealed partial class MeshCreator : Component
{
    [Design] public required PolygonCollider _polygonCollider;
    [Design] public required MeshRenderer _meshFilter;

    /// <summary>A texture coordinate is the point times <see cref="_scale"/>, less this.</summary>
    [Design] public Vector2 _offset = new(-0.5f, -0.5f);

    [Design] public Vector2 _scale = Vector2.One;

    public void CreateMesh() => _meshFilter.Mesh = MeshOf(_polygonCollider.Points);

    /// <summary>Any outline, with this piece's texture coordinates.</summary>
    public Mesh MeshOf(Vector2[] outline) => Triangulator.ToMesh(outline, point => (point * _scale) - _offset);
}
