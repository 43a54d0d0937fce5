namespace Destructible;

/// <summary>A round hole.</summary>
public sealed class Circle : CreatorForm
{
    /// <summary>The wanted length of an edge.</summary>
    [Design] public float _lengthSide = 0.2f;

    public override void CreateForm(float radius)
    {
        var sides = MathF.Ceiling(radius * MathF.Tau / _lengthSide);
        _shape = Ring(float.IsFinite(sides) ? Math.Max(3, (int)sides) : 3, _ => radius);
    }
}
