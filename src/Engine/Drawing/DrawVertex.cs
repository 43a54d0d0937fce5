namespace Craterfall.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Uv">From the sprite's top left (0, 0) to its bottom right (1, 1).</param>
/// <param name="Color">Multiplies the sprite; straight alpha.</param>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color);
