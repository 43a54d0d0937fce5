namespace Craterfall.Engine;

/// <summary>A rig's <see cref="TransformConstraint"/>: two bones by their indices, and its first mixes.</summary>
internal sealed record LeanData(int Bone, int Target, float Turn, Vector2 Move, Vector2 Scale, float Shear)
{
    public TransformConstraint Tie(Bone[] bones) => new(bones[Bone], bones[Target])
    {
        MixRotate = Turn,
        MixX = Move.X,
        MixY = Move.Y,
        MixScaleX = Scale.X,
        MixScaleY = Scale.Y,
        MixShearY = Shear,
    };
}
