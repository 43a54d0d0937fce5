namespace Destructible;

/// <summary>A star-shaped hole.</summary>
public sealed class Star : CreatorForm
{
    /// <summary>How far the tips reach, as a share of the size.</summary>
    [Design] public float _outerRadius = 1f;

    /// <summary>How far the notches reach, as a share of the size.</summary>
    [Design] public float _innerRadius = 0.5f;

    [Design] public int _pointsCount = 5;

    public override void CreateForm(float radius) =>
        _shape = Ring(2 * _pointsCount, i => radius * (i % 2 == 0 ? _outerRadius : _innerRadius));
}
