using Looks;
using Pool;
using WexoGames.Systems.FX;

namespace Destructible;

/// <summary>What the blasts of projectiles and of barrels have in common.</summary>
public static class Blasts
{
    public const float KillForce = 20;

    /// <summary>Seconds until a blast gives its cutter back.</summary>
    public const float CutterLoan = 0.5f;

    // The radii that the two explosions are drawn for.
    private const float SmallRadius = 1.1f;
    private const float BigRadius = 1.9f;

    /// <summary>Plays one of the two explosions, as large as the blast's reach.</summary>
    public static void Show(FxEnum kind, Vector3 centre, float radius) =>
        FXManager.Instance.SpawnFX(kind, centre, radius / (kind == FxEnum.Explosion_barrel ? BigRadius : SmallRadius));

    /// <summary>Knocks crumbs out of the first land among the colliders; a blast in the air throws none.</summary>
    public static void ScatterCrumbs(List<Collider> colliders, Vector3 centre, float radius) =>
        colliders.Owners<Crumbs>().FirstOrDefault()?.Scatter(centre, radius);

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
