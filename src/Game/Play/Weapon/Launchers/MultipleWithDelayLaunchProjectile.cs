namespace Weapon;

/// <summary>Fires a row of projectiles, all along the aim at the moment of release. The last one reports.</summary>
public sealed class MultipleWithDelayLaunchProjectile(
    SpawnPoint launchPoint, Round round, int countProjectile, float timeBetweenProjectile) : ILaunchProjectile
{
    /// <summary>Whether the projectile that reports has still to leave.</summary>
    public bool IsFiring { get; private set; }

    public void LaunchProjectile() =>
        launchPoint.StartCoroutine(FireRow(launchPoint.Transform.Position, launchPoint.Transform.Forward.XY()));

    private IEnumerator<Wait> FireRow(Vector3 position, Vector2 direction)
    {
        for (var i = 0; i < countProjectile; i++)
        {
            IsFiring = i < countProjectile - 1;
            round.Fire(position, direction, reportsHit: !IsFiring);
            yield return Wait.Seconds(timeBetweenProjectile);
        }
    }
}
