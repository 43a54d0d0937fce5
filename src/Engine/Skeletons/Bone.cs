namespace Craterfall.Engine;

/// <summary>A bone of one skeleton. Its "world" is the frame of the skeleton's object.</summary>
public sealed class Bone
{
    private readonly Skeleton _skeleton;
    private readonly List<Bone> _children = [];
    private Matrix3x2 _toRig;

    internal Bone(Skeleton skeleton, BoneData data, Bone? parent)
    {
        (_skeleton, Data, Parent, Local) = (skeleton, data, parent, data.Setup);
        parent?._children.Add(this);
    }

    public string Name => Data.Name;

    public float Length => Data.Length;

    public Bone? Parent { get; }

    public IReadOnlyList<Bone> Children => _children;

    /// <summary>Set anew by the clip at every local update.</summary>
    public BonePose Local { get; set; }

    public Vector2 WorldPosition => Vector2.Transform(RigPosition, _skeleton.ToWorld);

    /// <summary>Where its x axis points, shear included.</summary>
    public float WorldRotation => _skeleton.Mirror(RigRotation) + WorldShearX;

    public float WorldShearX => Local.Shear.X * _skeleton.ScaleX;

    /// <summary>A mirrored bone counts as turned round and flipped across its length.</summary>
    public Vector2 WorldScale => Local.Scale * new Vector2(1, _skeleton.ScaleX);

    /// <summary>The outlines of its slots, in its own frame.</summary>
    public required IReadOnlyList<Vector2[]> BoundingBoxes { get; init; }

    internal BoneData Data { get; }

    /// <summary>The rig's frame is the world before the skeleton is moved and mirrored.</summary>
    internal Vector2 RigPosition => _toRig.Translation;

    internal float RigRotation { get; private set; }

    internal Matrix3x2 SpritesToRig
    {
        get
        {
            if (Local.Shear == Vector2.Zero)
            {
                return _toRig;
            }

            var x = Angles.ToDirection(RigRotation + Local.Shear.X) * Local.Scale.X;
            var y = Angles.ToDirection(RigRotation + 90 + Local.Shear.Y) * Local.Scale.Y;
            return Matrix3x2.Create(x, y, RigPosition);
        }
    }

    /// <summary>Points the bone in a direction of the rig's frame, given its ancestors' local poses.</summary>
    internal void TurnTo(float rigRotation)
    {
        for (var above = Parent; above is not null; above = above.Parent)
        {
            rigRotation -= above.Local.Rotation;
        }

        Local = Local with { Rotation = rigRotation };
    }

    /// <summary>Works out the world pose of this bone and those below it.</summary>
    internal void UpdateWorld()
    {
        var position = Vector2.Transform(Local.Position, Parent?._toRig ?? Matrix3x2.Identity);
        RigRotation = Local.Rotation + (Parent?.RigRotation ?? 0);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(RigRotation));
        _toRig = (Matrix3x2.CreateScale(Local.Scale) * turn) with { Translation = position };
        foreach (var child in _children)
        {
            child.UpdateWorld();
        }
    }
}
