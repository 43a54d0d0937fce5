namespace Craterfall.Engine;

/// <summary>A bone's place under its parent. Angles are in degrees.</summary>
/// <param name="Scale">Stretches the bone's own sprites, and moves its children without stretching them.</param>
/// <param name="Shear">Turns the x and the y axis of the bone's own sprites, and leaves its children alone.</param>
public record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale, Vector2 Shear = default)
{
    public static BonePose Lerp(BonePose from, BonePose to, float amount) => new(
        Vector2.Lerp(from.Position, to.Position, amount),
        float.Lerp(from.Rotation, to.Rotation, amount),
        Vector2.Lerp(from.Scale, to.Scale, amount),
        Vector2.Lerp(from.Shear, to.Shear, amount));
}
