using Weapon;

namespace StaticData;

/// <summary>An entry of the weapons catalogue. The default value, without a template, stands for "not found".</summary>
public readonly record struct WeaponData(WeaponBase? Weapon, CharacterType CharacterType, WeaponType WeaponType);
