namespace StaticData;

/// <summary>The fans in which projectiles spread, in degrees counter-clockwise.</summary>
public static class WeaponAngles
{
    public static IReadOnlyList<float> ShotgunBazookaAngles { get; } = [-5, 0, 10];

    public static IReadOnlyList<float> SplitBazookaAngles { get; } = [-1, 1];

    /// <summary>The fan that a weapon of that kind fires from one trigger pull, or none.</summary>
    public static IReadOnlyList<float>? FanOf(WeaponType weaponType) => weaponType switch
    {
        WeaponType.SplitBazooka => SplitBazookaAngles,
        WeaponType.ShotgunBazooka => ShotgunBazookaAngles,
        _ => null,
    };

    /// <summary>Measured from straight up.</summary>
    public static IReadOnlyList<float> SplitSmallBazookaAngles { get; } = [-5, 5];
}
