/*
 * Runs the ordinary contact handling first, then throws copies of itself at half speed and with
 * splitting switched off, so that pieces do not throw further pieces.
 */
using StaticData;

namespace WeaponProjectile;

/// <summary>Throws two small pieces upward at every contact, be it its impact or a bounce.</summary>
public sealed class SplitBazookaProjectile : ProjectileCutter
{
    private const int _piecesCount = 2;

    [Design] public float _scaleMultiplier = 0.7f;

    /// <summary>The pieces' blast radius.</summary>
    [Design] public float _smallDiameter = 1;

    private bool _canDevide = true;

    public void CanDevide(bool canDevide) => _canDevide = canDevide;

    public override void OnContactEnter(Collision collision)
    {
        base.OnContactEnter(collision);
        if (!_canDevide)
        {
            return;
        }

        _diameter = _smallDiameter;
        foreach (var angle in WeaponAngles.SplitSmallBazookaAngles.Take(_piecesCount))
        {
            var piece = this.Instantiate(Transform.Position, Quaternion.Identity);
            // On an impact the base call has already deactivated this projectile, so the copy is
            // switched on explicitly.
            piece.Entity.SetActive(true);
            piece.Transform.LocalScale = Transform.LocalScale * _scaleMultiplier;
            piece.CanDevide(false);
            // A piece must not add a second report for the same trigger pull.
            piece.CanSandEventHit(false);
            piece.Launch(Vector2.UnitY.Rotated(angle), _speed / 2, _smallDiameter, _pooler);
        }
    }
}
