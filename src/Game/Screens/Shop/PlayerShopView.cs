/*
 * Dresses a skeleton in the equipped weapon and skin. Init shows the given pair and subscribes to
 * the shop's selection event. Each selection then replaces one half of the pair, and SetView
 * dresses the skeleton again from both.
 */
using GameCharacter;
using StaticData;

namespace Shop;

/// <summary>The hero on show in the shop, wearing what is equipped.</summary>
public sealed class PlayerShopView : Component
{
    [Design] public required SkeletonAnimation _skeletonAnimation;
    [Design] public required WeaponViewData[] _weaponViews;
    [Design] public required SkinViewData[] _skinViews;

    private WeaponType _currentWeaponType;
    private SkinType _currentSkinType;
    private IShopEvents? _shopEvents;

    public void Init(WeaponType weaponType, SkinType skinType, IShopEvents shopEvents)
    {
        (_currentWeaponType, _currentSkinType, _shopEvents) = (weaponType, skinType, shopEvents);
        SetView(weaponType, skinType);
        shopEvents.OnSelectItem += HandleSelectItem;
    }

    public void SetView(WeaponType weaponType, SkinType skinType)
    {
        // A type without a matching view adds nothing to the outfit, and does not fail.
        var weapon = _weaponViews.Where(view => view.WeaponType == weaponType).Select(view => view.SkeletonSkin);
        var body = _skinViews.Where(view => view.SkinType == skinType).Select(view => view.SkeletonSkin);
        _skeletonAnimation.Skeleton.Wear(weapon.Concat(body));
        _skeletonAnimation.Skeleton.SetSlotsToSetupPose();
    }

    public void HandleSelectItem(ShopItem item)
    {
        if (item.Item.ShopItemType == ShopItemType.Skin)
        {
            _currentSkinType = item.Item.SkinType;
        }
        else
        {
            _currentWeaponType = item.Item.WeaponType;
        }

        // Both halves are passed, as Wear gets the whole outfit: a new skin keeps the weapon
        // chosen before.
        SetView(_currentWeaponType, _currentSkinType);
    }

    /// <summary>
    /// The field is null if Init never ran.
    /// </summary>
    protected override void OnDestroy() => _shopEvents?.OnSelectItem -= HandleSelectItem;
}
