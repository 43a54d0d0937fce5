using StaticData;

namespace GameCharacter;

/// <summary>Remembers which weapon a figure holds, and knows every weapon's muzzle.</summary>
public sealed class CharacterWeaponView : Component
{
    [Design] public required WeaponViewData[] _weaponViews;

    private string _currentSkinName = "";

    public string CurrentSkinName => _currentSkinName;

    public string GetSkin() => _currentSkinName;

    /// <summary>The last entry of that kind wins; without one the weapon stays.</summary>
    public void SetView(WeaponType weaponType) => _currentSkinName =
        Array.FindLast(_weaponViews, view => view.WeaponType == weaponType).SkeletonSkin ?? _currentSkinName;

    public Transform? GetShotPoint(WeaponType weaponType) =>
        Array.Find(_weaponViews, view => view.WeaponType == weaponType).ShootPoint;
}
