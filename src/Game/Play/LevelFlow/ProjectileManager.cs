/*
 * Keeps two counters that start equal: a launch lowers one and a hit lowers the other, so their
 * difference is the shots in flight. Both are driven by static events, which reach this object
 * only between SubscribeToEvents and UnsubscribeFromEvents. Each counter raises its own event when
 * it runs out.
 */
using UI.Screens;
using Weapon;
using WeaponProjectile;

namespace LevelFlow;

/// <summary>Counts the shots still to fire and the shots still to resolve.</summary>
public sealed class ProjectileManager(int countProjectiles) : IProjectileManager
{
    private int _countProjectilesHit = countProjectiles;
    private int _countProjectilesLaunched = countProjectiles;

    public event Action? OnProjectilesExhausted;

    public event Action? OnProjectilesLaunchedEnded;

    public int ShotsLeft => _countProjectilesLaunched;

    /// <summary>Shots that were fired and have not resolved yet.</summary>
    public int ShotsInFlight => _countProjectilesHit - _countProjectilesLaunched;

    /// <summary>
    /// Sets both counters together, so that no shot counts as in flight afterwards.
    /// </summary>
    public void SetCountProjectiles(int count) => _countProjectilesHit = _countProjectilesLaunched = count;

    public void HandleProjectileHit()
    {
        // With 3 shots, the third hit brings this to 0 and raises the event.
        if (--_countProjectilesHit <= 0)
        {
            OnProjectilesExhausted?.Invoke();
        }
    }

    public void SubscribeToEvents()
    {
        SpawnPoint.OnProjectileLaunched.Add(HandleProjectileLaunched);
        ProjectileCutter.OnProjectileHit.Add(HandleProjectileHit);
    }

    public void UnsubscribeFromEvents()
    {
        SpawnPoint.OnProjectileLaunched.Remove(HandleProjectileLaunched);
        ProjectileCutter.OnProjectileHit.Remove(HandleProjectileHit);
    }

    private void HandleProjectileLaunched()
    {
        _countProjectilesLaunched--;
        LevelStatusScreen.Instance?.SetCountProjectiles(_countProjectilesLaunched);
        if (_countProjectilesLaunched <= 0)
        {
            OnProjectilesLaunchedEnded?.Invoke();
        }
    }
}
