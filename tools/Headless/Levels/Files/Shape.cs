using GD;

namespace Craterfall.Headless;

/// <summary>An authored outline: a polygon or a spline, with others joined to it or taken out of it.</summary>
public class Shape
{
    public Knot[]? Polygon { get; init; }

    public Knot[]? Spline { get; init; }

    /// <summary>Is added to every point, those of its parts too.</summary>
    public Vector2 At { get; init; }

    public Shape[] Plus { get; init; } = [];

    public Shape[] Minus { get; init; } = [];
}
