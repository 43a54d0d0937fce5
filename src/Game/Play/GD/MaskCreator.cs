using Destructible;

namespace GD;

/// <summary>Makes a mesh in the shape of a collider, textured one to one.</summary>
public sealed class MaskCreator : Component
{
    [Design] public required PolygonCollider polygonCollider;
    [Design] public Mesh? mesh;

    /// <summary>Does nothing: a mesh is built anew from its outline whenever it is needed.</summary>
    public static void SaveMeshAsset(Mesh mesh, string path) { }

    public void CreateMeshFromPolygonCollider() => mesh = Triangulator.ToMesh(polygonCollider.Points, point => point);
}
