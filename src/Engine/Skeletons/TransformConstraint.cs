namespace Craterfall.Engine;

/// <summary>Leans a bone by a share of another's turn, as a head follows the aim.</summary>
public sealed class TransformConstraint(Bone bone, Bone target, float share)
{
    /// <summary>The share of the target's turn from its set-up pose; 0 leaves the bone alone.</summary>
    public float Mix { get; set; } = share;

    internal void Apply()
    {
        var turn = Angles.Delta(target.Data.Setup.Rotation, target.Local.Rotation);
        bone.Local = bone.Local with { Rotation = bone.Local.Rotation + (turn * Mix) };
    }
}
