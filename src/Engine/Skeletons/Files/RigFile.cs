using System.Diagnostics.CodeAnalysis;

namespace Craterfall.Engine;

/// <summary>
/// A file in content/rigs. Everything is given in art pixels, y up, on the figure as it stands in the set-up pose: the
/// pose in which its sprites are drawn. docs/figures.md describes the format.
/// </summary>
internal sealed class RigFile
{
    public required float PixelsPerUnit { get; init; }

    /// <summary>The root first, and every parent before its children.</summary>
    public required BoneEntry[] Bones { get; init; }

    /// <summary>Back to front.</summary>
    public required SlotEntry[] Slots { get; init; }

    public LeanEntry[] Leans { get; init; } = [];

    public RailEntry[] Rails { get; init; } = [];

    public ReachEntry[] Reaches { get; init; } = [];

    /// <summary>The cells that every skin's sheet holds.</summary>
    public string[] Cells { get; init; } = [];

    public required Dictionary<string, SkinEntry> Skins { get; init; }

    /// <summary>The pose that every clip starts from.</summary>
    public KeyEntry Stance { get; init; } = new();

    public string[] LimpClips { get; init; } = [];

    public required Dictionary<string, KeyEntry[]> Clips { get; init; }

    public int BoneIndex(string name) => Found(Array.FindIndex(Bones, bone => bone.Name == name), "bone", name);

    public int SlotIndex(string name) => Found(Array.FindIndex(Slots, slot => slot.Name == name), "slot", name);

    /// <summary>Refuses a name that no skin fills, which would otherwise just leave a hole in the figure.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public string? Attachment(string? name) =>
        name is null || Cells.Contains(name) || Skins.Values.Any(skin => skin.Sprites?.ContainsKey(name) == true)
            ? name
            : throw new FormatException($"it has no attachment \"{name}\"");

    private static int Found(int index, string kind, string name) =>
        index >= 0 ? index : throw new FormatException($"it has no {kind} \"{name}\"");

    internal sealed record BoneEntry(
        string Name, string? Parent = null, Vector2 At = default, float Angle = 0, float Length = 0, float Lag = 0);

    /// <summary>The box is left, bottom, right, top.</summary>
    internal sealed record SlotEntry(
        string Name, string Bone, string Shows, Vector2? Scale = null, float[]? Box = null);

    internal sealed record LeanEntry(
        string Bone, string Target, float Share = 0, Vector2 Move = default, Vector2 Scale = default, float Shear = 0);

    internal sealed record RailEntry(string Bone, Vector2[] Points);

    internal sealed record ReachEntry(string End, string Target, int Bend);

    internal sealed record SkinEntry(string? Sheet = null, Dictionary<string, Sprite>? Sprites = null);
}
