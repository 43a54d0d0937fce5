/*
 * Keeps a list of ready-made objects for each key and finds a free one by its inactive state, so
 * there is no separate record of what is lent out. Awake builds the lists from the designs,
 * SpawnFromPool activates a member, and ReturnToPool deactivates it. Both the first filling and
 * later growth go through AddMember, which is where a copy joins its pool.
 */
using WexoGames.Helpers;
using WexoGames.Infrastructure;

namespace Pool;

/// <summary>Lends out ready-made objects by key. A pool grows when it runs dry, and outlives the levels.</summary>
public sealed partial class Pooler : Component, IService
{
    public const string PATH_POOLER = "Infrastructure/Pooler";

    [Design] public List<PoolableObject> _objectsToPool = [];

    private Dictionary<PoolName, List<IPoolable>> _pools = [];

    public static void InitializeService(Container container, Transform parentTransform) =>
        container.BindTemplate<Pooler>(PATH_POOLER, eager: true);

    /// <summary>Null when there is no such pool, or it cannot grow.</summary>
    public IPoolable? SpawnFromPool(PoolName poolName, Vector3 pos)
    {
        if (!_pools.TryGetValue(poolName, out var pool))
        {
            Log.Error($"[Pooler][SpawnFromPool] The pool with the key {poolName} does not exist!");
            return null;
        }

        // The first inactive member is taken. If a pool of 3 has all 3 active, Grow adds a fourth,
        // which stays in the pool afterwards.
        var member = pool.Find(static member => !member.IsActive()) ?? Grow(poolName);
        // Placed and prepared while still inactive, so the object does not appear at its old
        // position. A null member falls through all three calls.
        member?.SetPosition(pos);
        member?.OnSpawnFromPool();
        member?.SetActive(true);
        return member;
    }

    public void ReturnToPool(IPoolable obj)
    {
        var poolName = obj.PoolName;
        // Deactivating is what frees the member. The move to the container, if the design has one,
        // comes after its own clean-up.
        obj.SetActive(false);
        obj.OnReturnToPool();
        if (!_pools.ContainsKey(poolName))
        {
            Log.Error($"[Pooler][ReturnToPool] Pools does not contain the key {poolName}");
        }
        else if (DesignOf(poolName)._container is { } container)
        {
            obj.SetPosition(container.Position);
        }
    }

    public void ReturnOllToPool(PoolName poolName)
    {
        if (_pools.TryGetValue(poolName, out var pool))
        {
            // Works on a copy of the list, because a member's return callback could spawn and so
            // grow the pool during the loop. Members that are already free are returned again too.
            pool.ToList().ForEach(ReturnToPool);
        }
        else
        {
            Log.Error($"[Pooler][ReturnOllToPool] Pools does not contain the key {poolName}");
        }
    }

    protected override void Awake() => GeneratePools();

    private void GeneratePools()
    {
        _pools = [];
        foreach (var design in _objectsToPool)
        {
            _pools.AddSafe(design._poolName, []);
            for (var i = 0; i < design._poolSize && design._template is not null; i++)
            {
                if (AddMember(design, design._template, $"{design._poolName} {i}") is null)
                {
                    Log.Error(
                        "[Pooler][GeneratePools] Poolable object with the key does not contain the IPoolable " +
                        "component. Moving to the next pool");
                    // Each copy comes from the same template, so the remaining ones would fail in
                    // the same way.
                    break;
                }
            }
        }
    }

    private IPoolable? Grow(PoolName poolName)
    {
        Log.Warning($"[Pooler][SpawnFromPool] All objects in the pool {poolName} are active! Creating a new element.");
        var design = DesignOf(poolName);
        if (design._template is null)
        {
            Log.Error($"[Pooler][SpawnFromPool] No prefab found for pool {poolName}.");
            return null;
        }

        // Without a name, the copy keeps the one it got when it was created.
        var member = AddMember(design, design._template, name: null);
        if (member is null)
        {
            Log.Error("[Pooler][SpawnFromPool] The new object does not contain the IPoolable component.");
        }

        return member;
    }

    private IPoolable? AddMember(PoolableObject design, Entity template, string? name)
    {
        // Under the pooler at least, so that no member goes down with a level.
        var copy = template.Instantiate(design._container ?? Transform);
        // Made inactive before it joins the list, so that it counts as free from the start.
        copy.SetActive(false);
        copy.Name = name ?? copy.Name;
        if (copy.Get<IPoolable>() is not { } member)
        {
            return null;
        }

        // ReturnToPool finds the pool by this key alone.
        member.PoolName = design._poolName;
        _pools[design._poolName].Add(member);
        return member;
    }

    /// <summary>
    /// Throws if no design has the key. Callers look the key up in _pools first, whose keys come
    /// from these same designs.
    /// </summary>
    private PoolableObject DesignOf(PoolName poolName) => _objectsToPool.First(design => design._poolName == poolName);
}
