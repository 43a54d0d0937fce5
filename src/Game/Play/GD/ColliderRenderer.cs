namespace GD;

/// <summary>Points the designer to a collider. It does nothing itself.</summary>
public sealed class ColliderRenderer : Component
{
    [Design] public PolygonCollider? _collider;
}
