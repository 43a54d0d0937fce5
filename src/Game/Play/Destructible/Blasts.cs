using Pool;

namespace Destructible;

/// <summary>What the blasts of projectiles and of barrels have in common.</summary>
public static class Blasts
{
    public const float KillForce = 20;

    /// <summary>Seconds until a blast gives its cutter back.</summary>
    public const float CutterLoan = 0.5f;

    /// <summary>The components of that type on the colliders' objects, in the colliders' order.</summary>
    public static IEnumerable<T> Owners<T>(this IEnumerable<Collider> colliders)
        where T : class => colliders.Select(collider => collider.Entity.Get<T>()).OfType<T>();

    public static T Borrow<T>(this Pooler pooler, PoolName pool, Vector3 position)
        where T : class, IPoolable =>
        pooler.SpawnFromPool(pool, position) as T ??
        throw new InvalidOperationException($"Pool {pool} lends no {typeof(T).Name}.");

    /// <summary>The borrower may be gone by then.</summary>
    public static void ReturnAfter(this Pooler pooler, float seconds, IPoolable borrowed) =>
        Tween.After(seconds, () => pooler.ReturnToPool(borrowed));
}
