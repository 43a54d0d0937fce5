using Pool;
using WeaponProjectile;

namespace Weapon;

/// <summary>Fires a row of projectiles, all along the aim at the moment of release. The last one reports.</summary>
public sealed class MultipleWithDelayLaunchProjectile(
    SpawnPoint launchPoint,
    ProjectileCutter projectileCutter,
    float launchSpeed,
    float diameter,
    Pooler pooler,
    int countProjectile,
    float timeBetweenProjectile) : ProjectileLauncher(launchSpeed, diameter, pooler)
{
    private readonly SpawnPoint _launchPoint = launchPoint;
    private readonly ProjectileCutter _projectileCutter = projectileCutter;
    private readonly int _countProjectile = countProjectile;
    private readonly float _timeBetweenProjectile = timeBetweenProjectile;

    /// <summary>The rows whose last projectile has still to leave. A quick second pull overlaps the first.</summary>
    public int UnfinishedRows { get; private set; }

    public override void LaunchProjectile() =>
        _launchPoint.StartCoroutine(FireRow(_launchPoint.Transform.Position, _launchPoint.Transform.Forward.XY()));

    private IEnumerator<Wait> FireRow(Vector3 position, Vector2 direction)
    {
        UnfinishedRows++;
        for (var i = 0; i < _countProjectile; i++)
        {
            var isLast = i == _countProjectile - 1;
            UnfinishedRows -= isLast ? 1 : 0;
            Fire(_projectileCutter, position, direction, reportsHit: isLast);
            yield return Wait.Seconds(_timeBetweenProjectile);
        }
    }
}
