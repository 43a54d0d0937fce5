using Pool;
using StaticData;
using Weapon;

namespace Craterfall.Design;

/// <summary>One weapon of content/catalogues/weapons.json. Lengths are in world units and times in seconds.</summary>
public sealed record WeaponSettings(WeaponType Kind, float Speed, float BlastRadius)
{
    public static IReadOnlyList<WeaponSettings> All => Content.Shared("catalogues/weapons.json", Read);

    public SpawnPointType Launcher { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>Between the projectiles of a row.</summary>
    public float Pause { get; init; }

    public PoolName Cutter { get; init; } = PoolName.Cutters;

    /// <summary>The radius of the projectile itself.</summary>
    public float Calibre { get; init; } = 0.15f;

    public float Mass { get; init; } = 0.3f;

    public float Bounciness { get; init; }

    public float Friction { get; init; } = 0.4f;

    /// <summary>How much harder than a plain ball it is to set spinning; a heavy spinner skids to a stop.</summary>
    public float Inertia { get; init; } = 1;

    /// <summary>How quickly the projectile stops spinning, and so stops rolling.</summary>
    public float SpinDamping { get; init; }

    /// <summary>Until a grenade or a sticky bomb explodes, or a banana bursts.</summary>
    public float Fuse { get; init; }

    /// <summary>The impulse with which a grenade or a sticky bomb pushes each body in reach.</summary>
    public float Push { get; init; }

    /// <summary>How often a bouncing shot or a digger blasts.</summary>
    public int Blasts { get; init; } = 1;

    /// <summary>The blast radius of a split shot's pieces.</summary>
    public float PieceRadius { get; init; }

    /// <summary>How far the preview reaches along the line of the launch.</summary>
    public float Preview { get; init; } = 8;

    private static WeaponSettings[] Read(string path)
    {
        var weapons = Content.ReadJson<WeaponSettings[]>(path);
        var unclear = Enum.GetValues<WeaponType>()
            .Where(kind => kind != default && weapons.Count(weapon => weapon.Kind == kind) != 1)
            .ToList();
        if (unclear is not [])
        {
            throw new ContentException(path, $"it needs exactly one entry for {string.Join(", ", unclear)}");
        }

        return Array.Find(weapons, weapon =>
            weapon.Launcher == SpawnPointType.Multiple && WeaponAngles.FanOf(weapon.Kind) is null) is { } fanless
            ? throw new ContentException(path, $"{fanless.Kind} has no fan, so it cannot have the Multiple launcher")
            : weapons;
    }
}
