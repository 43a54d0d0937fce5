/*
 * Copies the physics outlines of the sprite on this object into the collider beside it, replacing
 * its paths; if either is missing, it logs an error and leaves the paths alone.
 */
namespace GD;

/// <summary>Gives a sprite object the collider that its art describes.</summary>
public sealed class ColliderCreator : Component
{
    [Design] public SpriteRenderer? _spriteRenderer;
    [Design] public PolygonCollider? _collider;

    public void GenerateCollider()
    {
        (_collider, _spriteRenderer) = (Entity.Get<PolygonCollider>(), Entity.Get<SpriteRenderer>());
        if (_collider is null)
        {
            Log.Error("Collider not found");
        }
        else if (_spriteRenderer?.Sprite is not { } sprite)
        {
            // Also reached when the renderer exists but has no sprite.
            Log.Error("SpriteRenderer not found");
        }
        else
        {
            // Only the first outline has its direction turned round; the others keep the sprite's
            // order.
            _collider.Paths =
            [
                .. sprite.PhysicsOutlines.Select((path, i) => (i == 0 ? path.Reverse() : path).ToArray()),
            ];
        }
    }
}
