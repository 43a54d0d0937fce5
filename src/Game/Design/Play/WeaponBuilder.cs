using Craterfall.Play;
using StaticData;
using Trajectory;
using Weapon;

namespace Craterfall.Design;

/// <summary>The template of a weapon. The figure's skin draws it, so all that is seen of this is the preview.</summary>
public static class WeaponBuilder
{
    /// <summary>
    /// How far ahead of the shoot point a projectile starts, so that even the biggest clears the hero.
    /// </summary>
    public const float MuzzleGap = 0.2f;

    private const int PreviewPoints = 16;
    private const float DotSize = 0.38f;
    private const int DotOrder = 20;

    public static WeaponBase Build(WeaponSettings weapon)
    {
        var root = new Entity($"{weapon.Kind}");
        var muzzle = root.AddChild(new Entity("SpawnPoint"));
        muzzle.Transform.LocalPosition = new Vector3(0, 0, MuzzleGap);
        return root.Add(new WeaponBase
        {
            _weaponType = weapon.Kind,
            _spawnPointType = weapon.Launcher,
            _projectileCutter = ProjectileBuilder.Build(weapon),
            _spawnPoint = muzzle.Add(new SpawnPoint()),
            _trajectoryView = muzzle.Add(Preview(weapon, muzzle)),
            _diameter = weapon.BlastRadius,
            _launchSpeed = weapon.Speed,
            _countProjectile = weapon.Count,
            _timeBetweenProjectile = weapon.Pause,
        });
    }

    private static TrajectoryView Preview(WeaponSettings weapon, Entity muzzle)
    {
        // A mounted weapon is turned about y; the dots are turned back, to face the camera.
        var dots = muzzle.AddChild(new Entity("Dots")).Transform;
        dots.LocalRotation = Angles.Euler(new Vector3(0, -90, 0));
        var dot = new Entity("Dot").Add(
            new SpriteRenderer { Sprite = Sprite.Load("world/dot"), Size = new(DotSize), SortOrder = DotOrder });
        return new TrajectoryView
        {
            _layerMask = weapon.Kind == WeaponType.LaserBazooka
                ? Layers.Mask(Layers.Obstacle, Layers.Character)
                : ~Layers.Mask(Layers.Player, Layers.Projectile, Layers.Ragdoll),
            _trajectoryPointsHolder = dots,
            _trajectoryPointTemplate = dot,
            _numberOfTrajectoryPoints = PreviewPoints,
            _timeBetweenPoints = weapon.Preview / (PreviewPoints * (PreviewPoints - 1)),
        };
    }
}
