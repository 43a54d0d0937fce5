/*
 * Puts an animated skeleton, a ragdoll and a marker on a character's view and returns them as a
 * Figure. Hero, Enemy and Hostage go through Dress, and Hero then adds the aim bone and shoot
 * point. Preview goes straight to Animate, so it has neither ragdoll nor marker. Rig and skin
 * names must match the loaded rigs.
 */
using Craterfall.Play;
using GameCharacter;
using StaticData;

namespace Craterfall.Design;

/// <summary>Dresses a character's view. A figure stands on the view's origin, faces left and idles.</summary>
public static class FigureBuilder
{
    /// <summary>
    /// A figure's height at scale 1, by which Preview divides to reach the height it is asked for.
    /// </summary>
    public const float Height = 1.5f;

    private const float MarkerHeight = 1.78f;
    private const int SortOrder = 2;

    public static IReadOnlyList<string> EnemyLooks => Looks("enemy");

    public static IReadOnlyList<string> HostageLooks => Looks("hostage");

    /// <summary>
    /// The names come from enum members, so renaming a member changes the skin that is looked up.
    /// </summary>
    private static string[] FirstOutfit => [nameof(WeaponType.Bazooka), nameof(SkinType.Ruckel)];

    /// <summary>Its skins are named after the members of <see cref="SkinType"/> and <see cref="WeaponType"/>.</summary>
    public static Figure Hero(Entity view)
    {
        var figure = Dress(view, "hero", FirstOutfit);
        // A second skeleton of the same rig, used only to read where the bones lie, apart from the
        // one that is animated.
        var setup = new Skeleton(figure.Animation.Rig);
        var (aim, muzzle) = (setup.FindBone("aim"), setup.FindBone("muzzle"));

        var aimBone = view.AddChild(new Entity(aim.Name));
        aimBone.Transform.LocalPosition = aim.WorldPosition.WithZ();
        // Matches the upright rest angle that Figure.AimBone promises. In Override mode the bone
        // is tied to this entity by name.
        aimBone.Transform.LocalAngle = 90;
        aimBone.Add(new SkeletonUtilityBone
        {
            Animation = figure.Animation,
            BoneName = aim.Name,
            Mode = UtilityBoneMode.Override,
        });

        var shootPoint = aimBone.AddChild(new Entity("ShootPoint")).Transform;
        // Turning the offset back by the aim bone's rotation expresses it in that bone's frame, so
        // the shoot point swings with the aim.
        shootPoint.LocalPosition = (muzzle.WorldPosition - aim.WorldPosition).Rotated(-aim.WorldRotation).WithZ();
        // With the muzzle at 180 degrees and the aim bone at 90, the local angle is 90.
        shootPoint.LocalAngle = muzzle.WorldRotation - aim.WorldRotation;
        return figure with { AimBone = aimBone.Transform, ShootPoint = shootPoint };
    }

    public static Figure Enemy(Entity view, string look) => Dress(view, "enemy", [look]);

    public static Figure Hostage(Entity view, string look) => Dress(view, "hostage", [look]);

    /// <summary>A hero under a canvas, facing right, so many pixels high, its feet on the holder's pivot.</summary>
    public static SkeletonAnimation Preview(Entity holder, float height)
    {
        var preview = holder.AddChild(new Entity("Figure"));
        // Figures face left, so the negative x turns this one right. A height of 300 gives a scale
        // of 200, with x at -200.
        preview.Transform.LocalScale = new Vector3(-1, 1, 1) * (height / Height);
        return Animate(preview, "hero", FirstOutfit);
    }

    private static Figure Dress(Entity view, string kind, string[] skins)
    {
        var marker = view.AddChild(new Entity("Marker"));
        marker.Transform.LocalPosition = new Vector3(0, MarkerHeight, 0);
        // The marker rig has its skins named after the kinds: hero, enemy and hostage. One order
        // higher than the figure, it does not share the figure's place.
        Animate(marker, "marker", [kind]).SortOrder = SortOrder + 1;
        // Arguments are evaluated from left to right, so the animation is on the view before the
        // ragdoll is added.
        return new Figure(Animate(view, kind, skins), view.Add(Ragdoll()), marker);
    }

    /// <summary>
    /// These settings serve all three kinds, so a change here affects hero, enemies and hostages
    /// alike.
    /// </summary>
    private static SkeletonRagdoll2D Ragdoll() => new()
    {
        startingBoneName = "hips",
        stopBoneNames = ["hat", "tail", "aim", "nearHand", "farHand", "nearFoot", "farFoot"],
        disableOtherConstraints = true,
        rotationLimit = 55,
        rootMass = 0.16f,
        massFalloffFactor = 0.75f,
        colliderLayer = Layers.Ragdoll,
    };

    private static SkeletonAnimation Animate(Entity entity, string rigName, string[] skins)
    {
        var rig = Rig.Load(rigName);
        return entity.Add(new SkeletonAnimation
        {
            Rig = rig,
            InitialClip = rig.FindClip("idle"),
            InitialSkins = skins,
            SortOrder = SortOrder,
        });
    }

    /// <summary>
    /// The looks are the rig's own skin names, so each can be passed back as the look of an Enemy
    /// or Hostage.
    /// </summary>
    private static string[] Looks(string rig) => [.. Rig.Load(rig).Skins.Select(skin => skin.Name)];
}
