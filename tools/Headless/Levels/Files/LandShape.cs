/*
 * Adds to a shape what only land needs: a name, looseness, a mass and a terrain.
 */
using Evnironment;

namespace Craterfall.Headless;

/// <summary>An authored piece of land.</summary>
public sealed class LandShape : Shape
{
    public string Name { get; init; } = "Land";

    public bool Loose { get; init; }

    public float? Mass { get; init; }

    /// <summary>
    /// Null means the level's DefaultTerrain.
    /// </summary>
    public BackForGroundType? Terrain { get; init; }
}
