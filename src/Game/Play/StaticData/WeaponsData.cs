namespace StaticData;

/// <summary>The catalogue of weapon templates.</summary>
public sealed class WeaponsData
{
    [Design] public required WeaponData[] _weapons;

    /// <summary>The first entry of that kind, or a random one for <see cref="WeaponType.None"/>.</summary>
    public WeaponData GetWeapon(CharacterType characterType, WeaponType weaponType)
    {
        var weapons = Array.FindAll(_weapons, weapon => weapon.CharacterType == characterType);
        return weaponType == WeaponType.None && weapons.Length > 0
            ? Rng.Play.Pick(weapons)
            : Array.Find(weapons, weapon => weapon.WeaponType == weaponType);
    }
}
