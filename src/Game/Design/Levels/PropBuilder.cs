/*
 * Builds barrels, stones, bouncers and obstacles from their baked records, one Build overload for
 * each. Each makes an entity, places it, and adds its collider, its picture and the component that
 * drives it. Components that refer to others receive them as they are added.
 */
using Craterfall.Play;
using Destructible;
using Looks;
using Obstacles;
using PhysicalObjects;

namespace Craterfall.Design;

/// <summary>The things that stand about in a level.</summary>
public static class PropBuilder
{
    public static Vector2 BarrelSize => new(0.64f, 0.84f);

    /// <summary>
    /// The baked diameter goes to the explosive alone; the barrel's collider has the same size in
    /// every level.
    /// </summary>
    public static Entity Build(BakedLevel.Barrel barrel)
    {
        var entity = new Entity("Barrel").Posed(barrel.At, barrel.Angle);
        entity.Add(new SpriteRenderer { Sprite = Sprite.Load("world/barrel") });
        entity.Add(new ExplosiveBarrel
        {
            _rigidbody = entity.Add(new Rigidbody { Mass = 2 }),
            _collider = entity.Add(new BoxCollider { Size = BarrelSize, Friction = 0.7f }),
            _diameter = barrel.Diameter,
        });
        return entity;
    }

    public static Entity Build(BakedLevel.Stone stone)
    {
        var entity = new Entity("Stone") { Tag = Tags.Stone }.Posed(stone.At, stone.Angle);
        // The stone's size enters twice: here as a scale in units of UnitSize, and below as the
        // size of the tiled picture. FixSize runs once both are set.
        entity.Transform.LocalScale = (stone.Size / FixSizeStone.UnitSize).WithZ(1);
        entity.Add(new Rigidbody { IsKinematic = stone.IsFixed, Mass = stone.Mass });
        entity.Add(new BoxCollider { Friction = 0.6f });
        entity.Add(new FixSizeStone { _spriteRenderer = entity.Add(Tiled("world/stone", stone.Size)) }).FixSize();
        return entity;
    }

    public static Entity Build(BakedLevel.Bouncer bouncer)
    {
        var entity = new Entity("Bouncer") { Tag = Tags.Bouncer, Layer = Layers.Bouncer }
            .Posed(bouncer.At, bouncer.Angle);
        entity.Add(new BoxCollider { Size = bouncer.Size, Friction = 0, Bounciness = 1 });
        // The picture sits on a child, so Wobble gets a transform apart from the one that carries
        // the collider.
        var pad = entity.AddChild(Entity.With(Tiled("world/bouncer", bouncer.Size)));
        entity.Add(new Wobble { _picture = pad.Transform });
        return entity;
    }

    public static Entity Build(BakedLevel.Obstacle obstacle)
    {
        var entity = new Entity("Obstacle") { Tag = Tags.Obstacle, Layer = Layers.Obstacle };
        // The outline's points count from this position, so collider and mesh both use them
        // unchanged.
        entity.Transform.Position = obstacle.At.WithZ(Obsius.Depth);

        // By layer too, since a piece that breaks off round an obstacle would otherwise be thrown out of it.
        var collider = new PolygonCollider { Points = obstacle.Points, IgnoredLayers = Layers.Mask(Layers.Land) };
        collider.Friction = 0.6f;
        entity.Add(new Obsius { _polygonCollider = entity.Add(collider) });

        var texture = Sprite.Load("world/obstacle");
        // Dividing by the texture's size makes it repeat instead of stretch: with a texture 2
        // units wide, a corner at x = 3 gets u = 1.5.
        var mesh = Triangulator.ToMesh(obstacle.Points, point => point / texture.Bounds.Size);
        // The sort order must be set before dressing, which puts the rim one above it, at -1.
        LandLooks.DressObstacle(entity.Add(new MeshRenderer { Mesh = mesh, Texture = texture, SortOrder = -2 }));
        return entity;
    }

    /// <summary>
    /// Returns the entity so that it can be chained after a constructor; LandBuilder places its
    /// pieces with it too.
    /// </summary>
    public static Entity Posed(this Entity entity, Vector2 position, float angle)
    {
        (entity.Transform.Position, entity.Transform.Angle) = (position.WithZ(), angle);
        return entity;
    }

    private static SpriteRenderer Tiled(string sprite, Vector2 size) =>
        new() { Sprite = Sprite.Load(sprite), Size = size, IsTiled = true };
}
