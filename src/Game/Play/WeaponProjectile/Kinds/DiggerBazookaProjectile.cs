using Craterfall.Play;
using Pool;

namespace WeaponProjectile;

/// <summary>
/// Flies through the land as a trigger, and digs a slightly smaller hole each time it enters something.
/// </summary>
public sealed class DiggerBazookaProjectile : ProjectileCutter, ITriggerTarget
{
    private const float Narrowing = 0.1f;

    /// <summary>Digs left.</summary>
    [Design] public int _countPieces = 3;
    [Design] public float _timeBetweenPieces = 0.2f;

    // Every digger reports at its end, whatever its launcher said.
    public override void Launch(Vector2 direction, float speed, float diameter, Pooler pooler)
    {
        CanSandEventHit(true);
        base.Launch(direction, speed, diameter, pooler);
    }

    public override void OnContactEnter(Collision collision) { }

    public void OnTriggerEnter(Collider other)
    {
        _countPieces = other.Entity.Tag is Tags.Stone or Tags.Bouncer or Tags.Obstacle ? 0 : _countPieces - 1;
        Blast();
        _diameter -= Narrowing;
        if (_countPieces <= 0 && !_isHit)
        {
            EnableDestroyer();
        }
    }
}
