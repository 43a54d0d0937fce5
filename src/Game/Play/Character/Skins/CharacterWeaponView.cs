using StaticData;

namespace GameCharacter;

/// <summary>Remembers which weapon a figure holds, and knows every weapon's muzzle.</summary>
public sealed class CharacterWeaponView : Component
{
    [Design] public required WeaponViewData[] _weaponViews;

    public string CurrentSkinName { get; private set; } = "";

    public string GetSkin() => CurrentSkinName;

    /// <summary>The last entry of that kind wins; without one the weapon stays.</summary>
    public void SetView(WeaponType weaponType) => CurrentSkinName =
        Array.FindLast(_weaponViews, view => view.WeaponType == weaponType).SkeletonSkin ?? CurrentSkinName;

    public Transform? GetShotPoint(WeaponType weaponType) =>
        Array.Find(_weaponViews, view => view.WeaponType == weaponType).ShootPoint;
}
