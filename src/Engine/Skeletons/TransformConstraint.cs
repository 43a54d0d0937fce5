namespace Craterfall.Engine;

/// <summary>
/// Makes a bone share in another's movement, as a head follows the aim. Each mix is the share that it takes of one way
/// in which the target differs from its set-up pose; 0 takes none.
/// </summary>
public sealed class TransformConstraint(Bone bone, Bone target)
{
    public float MixRotate { get; set; }

    public float MixX { get; set; }

    public float MixY { get; set; }

    public float MixScaleX { get; set; }

    public float MixScaleY { get; set; }

    public float MixShearY { get; set; }

    internal void Apply()
    {
        var (own, setup, now) = (bone.Local, target.Data.Setup, target.Local);
        bone.Local = new BonePose(
            own.Position + ((now.Position - setup.Position) * new Vector2(MixX, MixY)),
            own.Rotation + (Angles.Delta(setup.Rotation, now.Rotation) * MixRotate),
            own.Scale + ((now.Scale - setup.Scale) * new Vector2(MixScaleX, MixScaleY)),
            own.Shear + ((now.Shear - setup.Shear) * new Vector2(0, MixShearY)));
    }
}
