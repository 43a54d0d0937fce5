using GameCharacter;

namespace Craterfall.Design;

/// <summary>A dressed view's parts and clips, for wiring into a character. Each kind has only its own clips.</summary>
public sealed record Figure(SkeletonAnimation Animation, SkeletonRagdoll2D Ragdoll, Entity Marker)
{
    /// <summary>The hero's. It stands at 90 degrees when the weapon is at rest.</summary>
    public Transform? AimBone { get; init; }

    /// <summary>The hero's, for every weapon. Its x axis runs along the shot, and no clip moves it.</summary>
    public Transform? ShootPoint { get; init; }

    public Clip Idle => Clip("idle");

    public Clip Death => Clip("death");

    public Clip Aim => Clip("aim");

    public Clip Shoot => Clip("shoot");

    public Clip Scared => Clip("scared");

    public Clip[] Wins => Clips("win-");

    public Clip[] Sad => Clips("sad-");

    public Clip[] Teasings => Clips("tease-");

    private Clip Clip(string name) => Animation.Rig.FindClip(name);

    private Clip[] Clips(string prefix) =>
        [.. Animation.Rig.Clips.Where(clip => clip.Name.StartsWith(prefix, StringComparison.Ordinal))];
}
