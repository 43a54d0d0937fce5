namespace GD;

/// <summary>A point that a spline passes through, smoothly or with a corner.</summary>
public readonly record struct Knot(Vector2 Position, bool IsSharp);
