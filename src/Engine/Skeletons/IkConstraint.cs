namespace Craterfall.Engine;

/// <summary>
/// Bends a limb of two bones so that its hand or foot lies on a target and turns with it. A limb that is too short
/// stretches, so a hand never lets go.
/// </summary>
/// <param name="bend">1 or -1: the side to which the elbow or knee goes.</param>
public sealed class IkConstraint(Bone end, Bone target, int bend)
{
    private readonly Bone _lower = end.Parent!;
    private readonly Bone _upper = end.Parent!.Parent!;

    /// <summary>From 0, which leaves the limb alone, to 1.</summary>
    public float Mix { get; set; } = 1;

    internal void Apply()
    {
        var reach = target.RigPosition - _upper.RigPosition;
        var distance = Math.Max(reach.Length(), Vectors.Epsilon);
        var stretch = Math.Max(distance / (_upper.Length + _lower.Length), 1);
        var (upper, lower) = (_upper.Length * stretch, _lower.Length * stretch);
        var heading = Angles.Of(reach);
        Blend(_upper, heading + (bend * Corner(upper, distance, lower)), stretch);
        Blend(_lower, heading - (bend * Corner(lower, distance, upper)), stretch);
        Blend(end, end.Data.Angle + target.RigRotation - target.Data.Angle, 1);
        _upper.UpdateWorld();
    }

    /// <summary>The angle between two sides of a triangle, in degrees.</summary>
    private static float Corner(float a, float b, float opposite) => float.RadiansToDegrees(
        MathF.Acos(Math.Clamp(((a * a) + (b * b) - (opposite * opposite)) / (2 * a * b), -1, 1)));

    private void Blend(Bone bone, float rigRotation, float stretch)
    {
        var before = bone.Local;
        bone.TurnTo(rigRotation);
        var rotation = before.Rotation + Angles.Delta(before.Rotation, bone.Local.Rotation);
        bone.Local = BonePose.Lerp(before, before with { Rotation = rotation, Scale = new Vector2(stretch, 1) }, Mix);
    }
}
