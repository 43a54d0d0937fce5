namespace Craterfall.Engine;

/// <summary>A bone of one skeleton. Its "world" is the frame of the skeleton's object.</summary>
public sealed class Bone
{
    private readonly List<Bone> _children = [];

    internal Bone(BoneData data, Bone? parent)
    {
        (Data, Parent, Local) = (data, parent, data.Setup);
        parent?._children.Add(this);
    }

    public string Name => Data.Name;

    public float Length => Data.Length;

    public Bone? Parent { get; }

    public IReadOnlyList<Bone> Children => _children;

    /// <summary>Set anew by the clip at every local update.</summary>
    public BonePose Local { get; set; }

    public Vector2 WorldPosition { get; private set; }

    public float WorldRotation { get; private set; }

    /// <summary>The outlines of its slots, in its own frame.</summary>
    public required IReadOnlyList<Vector2[]> BoundingBoxes { get; init; }

    internal BoneData Data { get; }

    internal Matrix3x2 ToWorld { get; private set; }

    /// <summary>Points the bone in a world direction, given its ancestors' local poses.</summary>
    internal void TurnTo(float worldRotation)
    {
        for (var above = Parent; above is not null; above = above.Parent)
        {
            worldRotation -= above.Local.Rotation;
        }

        Local = Local with { Rotation = worldRotation };
    }

    /// <summary>Works out the world pose of this bone and those below it.</summary>
    internal void UpdateWorld()
    {
        WorldPosition = Vector2.Transform(Local.Position, Parent?.ToWorld ?? Matrix3x2.Identity);
        WorldRotation = Local.Rotation + (Parent?.WorldRotation ?? 0);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(WorldRotation));
        ToWorld = (Matrix3x2.CreateScale(Local.Scale) * turn) with { Translation = WorldPosition };
        foreach (var child in _children)
        {
            child.UpdateWorld();
        }
    }
}
