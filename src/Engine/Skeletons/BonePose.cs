namespace Craterfall.Engine;

/// <summary>
/// A bone's place under its parent; the rotation is in degrees. The scale stretches the bone's own sprites and moves
/// its children without stretching them, so nothing ever shears.
/// </summary>
public record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static BonePose Lerp(BonePose from, BonePose to, float amount) => new(
        Vector2.Lerp(from.Position, to.Position, amount),
        float.Lerp(from.Rotation, to.Rotation, amount),
        Vector2.Lerp(from.Scale, to.Scale, amount));
}
