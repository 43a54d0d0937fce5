namespace Craterfall.Design;

/// <summary>What each weapon's projectile leaves behind it.</summary>
public static class Trails
{
    private const int SortOrder = 5;

    /// <summary>A component for the projectile of the weapon kind with that name.</summary>
    public static ParticleTrail For(string weapon) =>
        new() { Effect = ParticleEffect.Load($"trails/{weapon}"), SortOrder = SortOrder };
}
