using Pool;

namespace Craterfall.Design;

/// <summary>The pooler's template.</summary>
public static class Pools
{
    public static Entity Build()
    {
        var pooler = new Entity("Pooler").Add(new Pooler());
        return pooler.Entity;
    }

    private static void Add(Pooler pooler, PoolName name, Entity template, int size) =>
        pooler._objectsToPool.Add(new Pooler.PoolableObject
        {
            _poolName = name,
            _template = template,
            _container = pooler.Entity.AddChild(new Entity($"{name}")).Transform,
            _poolSize = size,
        });
}
