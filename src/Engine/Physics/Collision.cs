namespace Craterfall.Engine;

/// <summary>A contact as it was at the moment of impact, before the bodies were stopped.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="RelativeVelocity">The other's velocity at that point, less one's own.</param>
public readonly record struct Collision(Collider Other, Vector2 Point, Vector2 RelativeVelocity)
{
    /// <summary>The object that was touched.</summary>
    public Entity Entity => Other.Entity;
}
