/*
 * Builds the template of a weapon's projectile from its settings. Kind picks the class that
 * defines its behaviour, Build adds the picture, body and trail, and Shape makes the collider. The
 * class chosen first steers the rest, since the laser differs in body, collider and trail, so Kind
 * has to run before the other steps.
 */
using Craterfall.Play;
using StaticData;
using WeaponProjectile;

namespace Craterfall.Design;

/// <summary>The template of a weapon's projectile.</summary>
public static class ProjectileBuilder
{
    private const int SortOrder = 10;

    public static ProjectileCutter Build(WeaponSettings weapon)
    {
        var root = new Entity($"{weapon.Kind}Projectile") { Layer = Layers.Projectile };
        var view = root.AddChild(new Entity("View"));
        view.Add(new SpriteRenderer { Sprite = Sprite.Load($"projectiles/{weapon.Kind}"), SortOrder = SortOrder });
        var projectile = root.Add(Kind(weapon, view));
        projectile._cutterPoolName = weapon.Cutter;
        projectile._explosionForce = weapon.Push;
        projectile._explosionPoint = root.AddChild(new Entity("ExplosionPoint")).Transform;
        // The laser is kinematic, so forces and gravity don't move it; the other projectiles fly
        // as ordinary bodies with the weapon's mass and damping.
        projectile._rigidbody = root.Add(new Rigidbody
        {
            IsBullet = true,
            IsKinematic = projectile is LazerBazookaProjectile,
            Mass = weapon.Mass,
            InertiaScale = weapon.Inertia,
            AngularDamping = weapon.SpinDamping,
        });
        projectile._collider = root.Add(Shape(weapon, projectile));
        if (projectile is LazerBazookaProjectile)
        {
            var beam = Sprite.Load("projectiles/beam");
            // The beam is as wide as the laser's box collider, since both use BlastRadius, and it
            // is drawn one order below the projectile's picture.
            view.Add(new BeamRenderer { _sprite = beam, _width = weapon.BlastRadius, SortOrder = SortOrder - 1 });
        }

        (projectile is LazerBazookaProjectile ? view : root).Add(Trails.For($"{weapon.Kind}"));
        return projectile;
    }

    /// <summary>
    /// One setting serves different ends: Fuse is the banana's flying time but the delay before a
    /// grenade or sticky shot explodes, and Blasts counts bounces for one weapon and pieces for
    /// another. A kind without a case, such as the plain bazooka, gets the base class.
    /// </summary>
    private static ProjectileCutter Kind(WeaponSettings weapon, Entity view) => weapon.Kind switch
    {
        WeaponType.BananaBazooka => new BananaBazookaProjectile { _flyTime = weapon.Fuse },
        WeaponType.BounceBazooka => new BounceBazookaProjectile { _bounceCount = weapon.Blasts },
        WeaponType.DiggerBazooka => new DiggerBazookaProjectile { _countPieces = weapon.Blasts },
        WeaponType.GrenadeBazooka => new GrenadeBazookaProjectile { _timeToExplosion = weapon.Fuse },
        WeaponType.LaserBazooka => new LazerBazookaProjectile { _laserView = view },
        WeaponType.SplitBazooka => new SplitBazookaProjectile { _smallDiameter = weapon.PieceRadius },
        WeaponType.StickyBazooka =>
            new StickyBazookaProjectile { _timeToExplosion = weapon.Fuse, _stickSprite = view.Transform },
        _ => new ProjectileCutter(),
    };

    /// <summary>
    /// Needs the finished projectile, because its class and not the weapon's kind decides the
    /// shape.
    /// </summary>
    private static Collider Shape(WeaponSettings weapon, ProjectileCutter projectile)
    {
        Collider shape = projectile is LazerBazookaProjectile
            ? new BoxCollider { Size = new Vector2(weapon.BlastRadius) }
            : new CircleCollider { Radius = weapon.Calibre };
        // As triggers, the laser and the digger report what they touch without being stopped by
        // it; the others collide and use the friction and bounciness set below.
        shape.IsTrigger = projectile is LazerBazookaProjectile or DiggerBazookaProjectile;
        (shape.Friction, shape.Bounciness) = (weapon.Friction, weapon.Bounciness);

        // How a body falls apart is left to chance, so it must not stop a shot.
        shape.IgnoredLayers = Layers.Mask(Layers.Projectile, Layers.Ragdoll);
        return shape;
    }
}
