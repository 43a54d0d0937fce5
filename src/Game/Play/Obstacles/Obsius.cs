/*
 * Makes the block follow a piece of land without becoming its child. Each projectile hit runs
 * HandleParent, which looks for land overlapping the collider's bounds and stores the block's pose
 * relative to it. Update then rebuilds the world pose from that land every frame.
 */
using Craterfall.Play;
using Destructible;
using WeaponProjectile;

namespace Obstacles;

/// <summary>
/// An indestructible block set into the terrain. After each shot it takes hold of the land that it lies in.
/// </summary>
public sealed class Obsius : Component, IGizmoSource
{
    public const float Depth = -0.2f;

    [Design] public required PolygonCollider _polygonCollider;

    private Transform? _currentParent;
    private Vector3 _initialOffset;
    private Quaternion _initialRotationOffset;

    public PolygonCollider PolygonCollider => _polygonCollider;

    public void HandleParent()
    {
        // With no land in reach, the previous hold and its offsets stay as they are.
        if (Land.Among(Physics.OverlapBox(_polygonCollider.Bounds)).FirstOrDefault() is not { } land)
        {
            return;
        }

        Physics.IgnoreCollision(_polygonCollider, land.Collider);
        _currentParent = land.Transform;
        // Undoing the land's turn puts the offset in its own frame. With land at 90 degrees, a
        // world offset of (2, 0) is stored as (0, -2); at 180 degrees Update turns that into (0,
        // 2).
        var unturn = Quaternion.Inverse(_currentParent.Rotation);
        _initialOffset = Vector3.Transform(Transform.Position - _currentParent.Position, unturn);
        _initialRotationOffset = unturn * Transform.Rotation;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        Transform.Position = Transform.Position with { Z = Depth };
        gizmos.Box(_polygonCollider.Bounds, Gizmos.Red);
    }

    protected override void Awake() => ProjectileCutter.OnProjectileHit.Add(HandleParent);

    protected override void Update()
    {
        if (_currentParent.Exists())
        {
            Transform.Position = _currentParent.Position + Vector3.Transform(_initialOffset, _currentParent.Rotation);
            Transform.Rotation = _currentParent.Rotation * _initialRotationOffset;
        }
    }

    protected override void OnDestroy() => ProjectileCutter.OnProjectileHit.Remove(HandleParent);
}
