namespace Weapon;

/// <summary>Fires a row of projectiles, all along the aim at the moment of release. The last one reports.</summary>
public sealed class MultipleWithDelayLaunchProjectile(
    SpawnPoint launchPoint, Round round, int countProjectile, float timeBetweenProjectile) : ILaunchProjectile
{
    public void LaunchProjectile() =>
        launchPoint.StartCoroutine(FireRow(launchPoint.Transform.Position, launchPoint.Transform.Forward.XY()));

    private IEnumerator<Wait> FireRow(Vector3 position, Vector2 direction)
    {
        for (var i = 0; i < countProjectile; i++)
        {
            round.Fire(position, direction, reportsHit: i == countProjectile - 1);
            yield return Wait.Seconds(timeBetweenProjectile);
        }
    }
}
