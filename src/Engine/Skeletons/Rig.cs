/*
 * Holds what RigReader builds, for skeletons to share by reference. Skeletons address bones and
 * slots by their index in these arrays, so the order matters, while skins and clips are found by
 * name, where the first match wins and a missing one throws ContentException.
 */
namespace Craterfall.Engine;

/// <summary>What skeletons of one kind share: bones, slots, constraints, skins and clips. It never changes.</summary>
public sealed class Rig
{
    public required IReadOnlyList<SkeletonSkin> Skins { get; init; }

    public required IReadOnlyList<Clip> Clips { get; init; }

    internal string Path { get; init; } = "";

    internal BoneData[] Bones { get; init; } = [];

    internal SlotData[] Slots { get; init; } = [];

    internal LeanData[] Leans { get; init; } = [];

    /// <summary>
    /// The points are in the frame of the bone's parent.
    /// </summary>
    internal (int Bone, Vector2[] Points)[] Rails { get; init; } = [];

    internal (int End, int Target, int Bend)[] Reaches { get; init; } = [];

    /// <summary>"hero" is content/rigs/hero.json.</summary>
    public static Rig Load(string name) => Content.Shared($"rigs/{name}.json", RigReader.Read);

    public SkeletonSkin FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name == name)
        ?? throw new ContentException(Path, $"it has no skin \"{name}\"");

    public Clip FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name)
        ?? throw new ContentException(Path, $"it has no clip \"{name}\"");
}
