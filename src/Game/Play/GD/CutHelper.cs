using Destructible;

namespace GD;

/// <summary>
/// Tries cuts all over a piece of land, row by row, one for each command and each on the uncut piece.
/// </summary>
public sealed class CutHelper : Component
{
    public const float Stride = 0.03f;

    [Design] public Vector3 _cutPosition;

    /// <summary>Its x ends each row.</summary>
    [Design] public Vector3 _endPosition;

    /// <summary>Where the next cut lies, from <see cref="_cutPosition"/>.</summary>
    [Design] public Vector2 _offset;

    [Design] public required PolygonCutter _polygonCutter;
    [Design] public required MeshCreator _meshCreator;

    public void Cut()
    {
        _polygonCutter.SetPosition(_cutPosition + _offset.WithZ());
        _meshCreator.ResetLand();
        _polygonCutter.Cut();
        _offset = _polygonCutter.Transform.Position.X > _endPosition.X
            ? new Vector2(0, _offset.Y - Stride)
            : _offset with { X = _offset.X + Stride };
    }
}
