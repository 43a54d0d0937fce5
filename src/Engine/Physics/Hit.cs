namespace Craterfall.Engine;

/// <summary>Where a query met a collider, and how far from its origin.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, float Distance);
