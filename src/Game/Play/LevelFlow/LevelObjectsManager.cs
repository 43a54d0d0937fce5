/*
 * Hands each explosive barrel the pooler that its blast borrows from, and turns off collision
 * between every listed obstacle and every listed piece of land, pair by pair.
 */
using Destructible;
using Obstacles;
using PhysicalObjects;
using Pool;

namespace LevelFlow;

/// <summary>Prepares the level's barrels and obstacles.</summary>
public sealed class LevelObjectsManager(
    List<ExplosiveBarrel> levelExplosiveBarrels, List<Obsius> levelObsius, List<Land> levelLands, Pooler pooler)
{
    public void InitializeObjects()
    {
        levelExplosiveBarrels.ForEach(barrel => barrel.Init(pooler));
        foreach (var obstacle in levelObsius)
        {
            levelLands.ForEach(land => Physics.IgnoreCollision(obstacle.PolygonCollider, land.Collider));
        }
    }
}
