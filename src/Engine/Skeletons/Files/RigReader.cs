/*
 * Converts a rig's JSON, given in art pixels, rig-frame angles and bone names, into a Rig of
 * units, parent-relative poses and array indices. Read loads the JSON, and Build converts it
 * section by section. Names resolve through RigFile's lookups, which throw FormatException when
 * nothing matches, as the checks here do. InFrameOf and SetupOf hold the geometry that bones,
 * rails, slots and clips share.
 */
namespace Craterfall.Engine;

/// <summary>Turns a rig file's pixels and names into the units and indices that a skeleton runs on.</summary>
internal sealed class RigReader(RigFile file)
{
    /// <summary>How much of a box's shorter side is cut off each corner, so that a loose part can roll.</summary>
    private const float Chamfer = 0.29f;

    public static Rig Read(string path)
    {
        try
        {
            return new RigReader(Content.ReadJson<RigFile>(path)).Build(path);
        }
        catch (FormatException exception)
        {
            // The path is added here, because the code that throws knows only the names inside the
            // file.
            throw new ContentException(path, exception.Message);
        }
    }

    private Rig Build(string path) => new()
    {
        Path = path,
        Bones = [.. file.Bones.Select(ReadBone)],
        Slots = [.. file.Slots.Select(ReadSlot)],
        Leans = [.. file.Leans.Select(ReadLean)],
        Rails = [.. file.Rails.Select(ReadRail)],
        Reaches = [.. file.Reaches.Select(ik => (file.BoneIndex(ik.End), file.BoneIndex(ik.Target), ik.Bend))],
        Skins = [.. file.Skins.Select(skin => ReadSkin(skin.Key, skin.Value))],
        Clips = [.. file.Clips.Select(clip => ReadClip(clip.Key, clip.Value))],
    };

    private BoneData ReadBone(RigFile.BoneEntry bone, int index)
    {
        var parent = bone.Parent is null ? -1 : file.BoneIndex(bone.Parent);
        // Skeleton creates its bones in one pass and needs each parent to exist already. A root
        // has -1, which passes at any index; a bone that names itself is refused.
        return parent < index
            ? new BoneData(bone.Name, parent, bone.Length / file.PixelsPerUnit, bone.Angle, bone.Lag, SetupOf(bone))
            : throw new FormatException($"the bone \"{bone.Name}\" comes before its parent");
    }

    /// <summary>
    /// A bone at 90 degrees under a parent at 60 gets a local rotation of 30.
    /// </summary>
    private BonePose SetupOf(RigFile.BoneEntry bone) =>
        new(InFrameOf(bone.Parent, bone.At), bone.Angle - Entry(bone.Parent).Angle, Vector2.One);

    /// <summary>
    /// No bone gives a blank entry at the origin with no turn, so a root's position is only scaled.
    /// </summary>
    private RigFile.BoneEntry Entry(string? bone) => bone is null ? new("") : file.Bones[file.BoneIndex(bone)];

    /// <summary>
    /// Undoes the bone's offset, then its turn, then scales. At 100 pixels per unit, with a bone at
    /// (100, 0) turned 90, the pixel (100, 50) becomes (0.5, 0).
    /// </summary>
    private Vector2 InFrameOf(string? bone, Vector2 pixels) =>
        (pixels - Entry(bone).At).Rotated(-Entry(bone).Angle) / file.PixelsPerUnit;

    private LeanData ReadLean(RigFile.LeanEntry lean) =>
        new(file.BoneIndex(lean.Bone), file.BoneIndex(lean.Target), lean.Share, lean.Move, lean.Scale, lean.Shear);

    /// <summary>
    /// The points go into the parent's frame because PathConstraint compares them with the bone's
    /// local position.
    /// </summary>
    private (int, Vector2[]) ReadRail(RigFile.RailEntry rail) => rail.Points.Length >= 2
        ? (file.BoneIndex(rail.Bone), Array.ConvertAll(rail.Points, point => InFrameOf(Entry(rail.Bone).Parent, point)))
        : throw new FormatException($"the rail of \"{rail.Bone}\" needs two points");

    /// <summary>
    /// Turning by minus the bone's angle cancels its set-up turn, so the sprite stands as it was
    /// drawn. The scale comes first and so acts along the sprite's own axes.
    /// </summary>
    private SlotData ReadSlot(RigFile.SlotEntry slot) => new(
        file.BoneIndex(slot.Bone),
        file.Attachment(slot.Shows),
        Matrix3x2.CreateScale(slot.Scale ?? Vector2.One) *
        Matrix3x2.CreateRotation(float.DegreesToRadians(-Entry(slot.Bone).Angle)),
        slot.Box is null ? null : [.. Octagon(slot.Box).Select(corner => InFrameOf(slot.Bone, corner))]);

    private static Vector2[] Octagon(float[] box)
    {
        if (box is not [var left, var bottom, var right, var top])
        {
            throw new FormatException("a box is [left, bottom, right, top]");
        }

        // The box [0, 0, 10, 20] has a shorter side of 10, so the cut is 2.9 and the outline
        // starts (2.9, 0), (7.1, 0), (10, 2.9).
        var cut = Math.Min(right - left, top - bottom) * Chamfer;
        return
        [
            new(left + cut, bottom), new(right - cut, bottom), new(right, bottom + cut), new(right, top - cut),
            new(right - cut, top), new(left + cut, top), new(left, top - cut), new(left, bottom + cut),
        ];
    }

    /// <summary>
    /// With a sheet, the skin's own sprites must not repeat a cell's name: SkeletonSkin's
    /// dictionary refuses duplicate keys.
    /// </summary>
    private SkeletonSkin ReadSkin(string name, RigFile.SkinEntry skin) => new(
        name,
        (skin.Sheet is null ? [] : file.Cells)
            .Select(cell => KeyValuePair.Create(cell, Sprite.Load($"{skin.Sheet}#{cell}")))
            .Concat(skin.Sprites ?? []));

    private Clip ReadClip(string name, KeyEntry[] keys)
    {
        // Refuses an empty list, a last key at 0 and equal times. The last time becomes the
        // duration, by which TrackEntry takes a remainder when looping.
        if (keys is not [.., { At: > 0 }] || keys.Zip(keys.Skip(1)).Any(pair => pair.First.At >= pair.Second.At))
        {
            throw new FormatException($"the keys of \"{name}\" do not run forwards in time");
        }

        var stance = Changed([.. file.Bones.Select(SetupOf)], file.Stance);
        List<PoseKey> poses = [new(0, Ease.Linear, stance)];
        foreach (var key in keys.Where(key => key.IsPose))
        {
            // Builds on the pose before, so bones that the key leaves out keep theirs, unless the
            // key starts again from the stance.
            poses.Add(new PoseKey(key.At, key.Ease, Changed(key.Stance ? stance : poses[^1].Bones, key)));
        }

        var swaps = keys.SelectMany(
            key => key.Show.Select(show => (key.At, file.SlotIndex(show.Key), file.Attachment(show.Value))));
        return new Clip(name, keys[^1].At, [.. poses], [.. swaps]) { IsLimp = file.LimpClips.Contains(name) };
    }

    private BonePose[] Changed(BonePose[] before, KeyEntry key)
    {
        // Copied, because the stance and the previous key's pose must keep their own values.
        BonePose[] pose = [.. before];
        foreach (var (name, degrees) in key.Turn)
        {
            // Counted from the set-up pose, not from the pose before: a turn of 10 after one of 20
            // ends at 10.
            pose[file.BoneIndex(name)].Rotation = SetupOf(Entry(name)).Rotation + degrees;
        }

        foreach (var (name, pixels) in key.Move)
        {
            pose[file.BoneIndex(name)].Position = InFrameOf(Entry(name).Parent, Entry(name).At + pixels);
        }

        foreach (var (name, scale) in key.Scale)
        {
            pose[file.BoneIndex(name)].Scale = scale;
        }

        foreach (var (name, shear) in key.Shear)
        {
            pose[file.BoneIndex(name)].Shear = shear;
        }

        return pose;
    }
}
