/*
 * Numbers the physics layers and packs a choice of them into one bit mask.
 */
namespace Craterfall.Play;

/// <summary>The physics layers of a level.</summary>
public static class Layers
{
    /// <summary>Barrels and stones.</summary>
    public const int Default = 0;

    public const int Land = 1;
    public const int Obstacle = 2;
    public const int Bouncer = 3;
    public const int Player = 4;

    /// <summary>Enemies and hostages.</summary>
    public const int Character = 5;

    public const int Ragdoll = 6;
    public const int Projectile = 7;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            // Each layer sets its own bit: Land and Bouncer give 2 | 8 = 10. A repeated layer
            // changes nothing, and no layers give 0.
            mask |= 1 << layer;
        }

        return mask;
    }
}
