namespace Craterfall.Engine;

/// <summary>One figure's own bones, constraints and skin, made from a shared <see cref="Engine.Rig"/>.</summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly string?[] _shown;
    private SkeletonSkin? _skin;

    public Skeleton(Rig rig)
    {
        Rig = rig;
        _bones = new Bone[rig.Bones.Length];
        foreach (var (index, data) in rig.Bones.Index())
        {
            _bones[index] = new Bone(this, data, data.Parent < 0 ? null : _bones[data.Parent])
            {
                BoundingBoxes =
                    [.. rig.Slots.Where(slot => slot.Bone == index).Select(slot => slot.Box).OfType<Vector2[]>()],
            };
        }

        IkConstraints = [.. rig.Reaches.Select(ik => new IkConstraint(_bones[ik.End], _bones[ik.Target], ik.Bend))];
        TransformConstraints = [.. rig.Leans.Select(lean => lean.Tie(_bones))];
        PathConstraints = [.. rig.Rails.Select(rail => new PathConstraint(_bones[rail.Bone], rail.Points))];
        _shown = new string?[rig.Slots.Length];
        SetSlotsToSetupPose();
        RootBone.UpdateWorld();
    }

    public Rig Rig { get; }

    /// <summary>Where the figure stands in its object's frame.</summary>
    public Vector2 Position { get; set; }

    /// <summary>1, or -1 for a figure that is mirrored within its object. Its size is the object's to set.</summary>
    public float ScaleX { get; set => field = value < 0 ? -1 : 1; } = 1;

    public Bone RootBone => _bones[0];

    public IkConstraint[] IkConstraints { get; }

    public TransformConstraint[] TransformConstraints { get; }

    public PathConstraint[] PathConstraints { get; }

    internal Matrix3x2 ToWorld => new(ScaleX, 0, 0, 1, Position.X, Position.Y);

    public Bone FindBone(string name) => Array.Find(_bones, bone => bone.Name == name)
        ?? throw new ContentException(Rig.Path, $"it has no bone \"{name}\"");

    public void SetSkin(SkeletonSkin skin) => _skin = skin;

    /// <summary>Shows the rig's named skins combined; a later one wins where two fill the same attachment.</summary>
    public void Wear(params IEnumerable<string> skins)
    {
        _skin = new SkeletonSkin("skin");
        foreach (var name in skins)
        {
            _skin.AddSkin(Rig.FindSkin(name));
        }
    }

    public void SetSlotsToSetupPose()
    {
        for (var i = 0; i < _shown.Length; i++)
        {
            _shown[i] = Rig.Slots[i].Shows;
        }
    }

    /// <summary>Takes a direction from the rig's frame to the world, or back.</summary>
    internal float Mirror(float degrees) => ScaleX < 0 ? 180 - degrees : degrees;

    /// <summary>Blends the bones towards a playing clip, which also decides what the slots show.</summary>
    internal void Apply(TrackEntry entry, float weight)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var pose = entry.Clip.Sample(i, entry.ClipTime(_bones[i].Data.Lag));
            _bones[i].Local = weight < 1 ? BonePose.Lerp(_bones[i].Local, pose, weight) : pose;
        }

        SetSlotsToSetupPose();
        entry.Clip.SwapAttachments(_shown, entry.ClipTime());
    }

    internal void Constrain()
    {
        Array.ForEach(TransformConstraints, static constraint => constraint.Apply());
        Array.ForEach(PathConstraints, static constraint => constraint.Apply());
        RootBone.UpdateWorld();
        Array.ForEach(IkConstraints, static constraint => constraint.Apply());
    }

    internal void Draw(Painter painter, Color color)
    {
        var toScreen = ToWorld * painter.ToScreen;
        for (var i = 0; i < _shown.Length; i++)
        {
            if (_skin?.Find(_shown[i]) is { } sprite)
            {
                painter.ToScreen = Rig.Slots[i].ToBone * _bones[Rig.Slots[i].Bone].SpritesToRig * toScreen;
                painter.Draw(sprite, color);
            }
        }
    }
}
