using Pool;

namespace Destructible;

/// <summary>The crater that a cut leaves behind the land, until the level ends.</summary>
public sealed class MaskHandler : PooledComponent
{
    private const float Depth = 1f;

    [Design] public required Mesh _circleMesh;
    [Design] public required Mesh _starMesh;
    [Design] public required Mesh _laserMesh;
    [Design] public required MeshRenderer _meshFilter;

    /// <summary>How far the crater may lie from the blast, either way on each axis.</summary>
    [Design] public Vector2 _positionRange;

    /// <summary>The least and the greatest factor on its size.</summary>
    [Design] public Vector2 _scaleRange = Vector2.One;

    public override void SetPosition(Vector3 position) => Transform.Position = new Vector3(
        position.X + Rng.Looks.Range(-_positionRange.X, _positionRange.X),
        position.Y + Rng.Looks.Range(-_positionRange.Y, _positionRange.Y),
        Depth);

    public void SetDiameter(float diameter, PoolName cutterPoolName)
    {
        if (cutterPoolName is not (PoolName.Cutters or PoolName.StarsCutters))
        {
            Transform.LocalScale = Vector3.One;
            return;
        }

        _meshFilter.Mesh = cutterPoolName == PoolName.Cutters ? _circleMesh : _starMesh;
        Transform.LocalScale = new Vector3(diameter * Rng.Looks.Range(_scaleRange.X, _scaleRange.Y));

        // It may last have lain along a beam, and a star is cut unturned.
        Transform.LocalRotation = Quaternion.Identity;
    }

    public void SetLaserMeshAndScale(float diameter, float lengthOfLaser)
    {
        _meshFilter.Mesh = _laserMesh;
        Transform.LocalScale = new Vector3(lengthOfLaser / _laserMesh.Bounds.Size.X, _scaleRange.Y * diameter, 1);
    }
}
