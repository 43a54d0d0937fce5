namespace Looks;

/// <summary>A place on an outline.</summary>
/// <param name="Position">In the shape's own frame.</param>
/// <param name="Normal">Points out of the shape. A corner is several points whose normals fan round it.</param>
/// <param name="IsCut">Whether a cut made this stretch of the outline.</param>
/// <param name="IsTip">Whether it is on a corner that juts out, with no room behind it.</param>
public readonly record struct EdgePoint(Vector2 Position, Vector2 Normal, bool IsCut, bool IsTip)
{
    /// <summary>A vertex in plain colour, some way out from the edge.</summary>
    public DrawVertex At(float outwards, Color color) => new(Position + (Normal * outwards), new Vector2(0.5f), color);
}
