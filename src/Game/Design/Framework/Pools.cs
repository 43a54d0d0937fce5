/*
 * Creates the pooler and registers one pool for each of four cutter templates, with its size.
 */
using Pool;

namespace Craterfall.Design;

/// <summary>The pooler's template.</summary>
public static class Pools
{
    public static Entity Build()
    {
        var pooler = new Entity("Pooler").Add(new Pooler());
        Add(pooler, PoolName.Cutters, CutterTemplates.Circle(), 16);
        Add(pooler, PoolName.StarsCutters, CutterTemplates.Star(), 4);
        Add(pooler, PoolName.Lazer, CutterTemplates.Lazer(), 2);
        Add(pooler, PoolName.Mask, CutterTemplates.Crater(), 40);
        return pooler.Entity;
    }

    /// <summary>
    /// Each pool gets a container of its own under the pooler, named after the enum member. The
    /// template is only referenced, not added as a child.
    /// </summary>
    private static void Add(Pooler pooler, PoolName name, Entity template, int size) =>
        pooler._objectsToPool.Add(new Pooler.PoolableObject
        {
            _poolName = name,
            _template = template,
            _container = pooler.Entity.AddChild(new Entity($"{name}")).Transform,
            _poolSize = size,
        });
}
