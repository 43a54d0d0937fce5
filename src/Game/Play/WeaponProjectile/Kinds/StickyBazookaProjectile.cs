using GameCharacter;
using Pool;

namespace WeaponProjectile;

/// <summary>
/// Sticks to the first thing that is not a character, rides along with it, and lights its fuse there.
/// </summary>
public sealed class StickyBazookaProjectile : FuseProjectile
{
    [Design] public required Transform _stickSprite;

    private Vector3 _originalScale;
    private Tween? _pulsingTween;

    public override void Launch(Vector2 direction, float speed, float diameter, Pooler pooler)
    {
        _originalScale = _stickSprite.LocalScale;
        base.Launch(direction, speed, diameter, pooler);
    }

    public override void OnContactEnter(Collision collision)
    {
        if (_isHit || collision.Entity.Get<Character>() is not null)
        {
            return;
        }

        _pulsingTween = _stickSprite.TweenScale(_originalScale * 1.3f, 0.3f).SetLoops(-1, LoopType.Yoyo);

        // Left on, the collider would become a part of the body that the projectile sticks to.
        _collider.Enabled = false;
        _rigidbody.IsKinematic = true;
        _rigidbody.Destroy();
        Transform.SetParent(collision.Entity.Transform);
        _isHit = true;
        LightFuse();
        base.OnContactEnter(collision);
    }

    protected override void Explode()
    {
        _pulsingTween?.Kill();
        Transform.SetParent(null);
        base.Explode();
    }
}
