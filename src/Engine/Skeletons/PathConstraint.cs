namespace Craterfall.Engine;

/// <summary>
/// Keeps a bone on the nearest point of a path, and turns it along it. Each mix runs from 0, which leaves the bone
/// alone, to 1.
/// </summary>
/// <param name="points">At least two, in the frame of the bone's parent.</param>
public sealed class PathConstraint(Bone bone, Vector2[] points)
{
    public float MixRotate { get; set; } = 1;

    public float MixX { get; set; } = 1;

    public float MixY { get; set; } = 1;

    internal void Apply()
    {
        var pose = bone.Local;
        var (pull, heading) = (new Vector2(float.PositiveInfinity), 0f);
        for (var i = 1; i < points.Length; i++)
        {
            var way = pose.Position.NearestOnSegment(points[i - 1], points[i]) - pose.Position;
            if (way.LengthSquared() < pull.LengthSquared())
            {
                (pull, heading) = (way, Angles.Of(points[i] - points[i - 1]));
            }
        }

        bone.Local = pose with
        {
            Position = pose.Position + (pull * new Vector2(MixX, MixY)),
            Rotation = pose.Rotation + (Angles.Delta(pose.Rotation, heading) * MixRotate),
        };
    }
}
