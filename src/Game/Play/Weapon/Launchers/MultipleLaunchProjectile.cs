using StaticData;

namespace Weapon;

/// <summary>Fires the weapon kind's fan, which is the same whichever way the hero faces.</summary>
public sealed class MultipleLaunchProjectile(
    SpawnPoint spawnPoint, Round round, int countProjectile, WeaponType weaponType)
    : ILaunchProjectile
{
    private readonly IReadOnlyList<float> _fan = weaponType switch
    {
        WeaponType.SplitBazooka => WeaponAngles.SplitBazookaAngles,
        WeaponType.ShotgunBazooka => WeaponAngles.ShotgunBazookaAngles,
        _ => throw new ArgumentException($"{weaponType} has no fan.", nameof(weaponType)),
    };

    public void LaunchProjectile()
    {
        var (position, forward) = (spawnPoint.Transform.Position, spawnPoint.Transform.Forward.XY());
        for (var i = 0; i < _fan.Count; i++)
        {
            round.Fire(position, forward.Rotated(_fan[i]), reportsHit: i == countProjectile - 1);
        }
    }
}
