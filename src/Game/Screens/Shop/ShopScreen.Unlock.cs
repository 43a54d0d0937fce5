using StaticData;

namespace Shop;

// The "random" unlock: the locked cards flash in a random order, but the item is the next of a fixed list.
public sealed partial class ShopScreen
{
    private const int Flashes = 10;
    private const float FlashInterval = 0.2f;

    [Design] public required List<WeaponType> _sortedWeapons;
    [Design] public required List<SkinType> _sortedSkins;

    private Unlock? _unlock;

    public bool IsUnlocking => _unlock is not null;

    public void TryBuyForCoins(int price) => StartUnlock(price, isAd: false);

    public void TryBuyForAd() => StartUnlock(price: 0, isAd: true);

    protected override void OnApplicationQuit() => FinishUnlock();

    private void StartUnlock(int price, bool isAd)
    {
        var candidates = GetPanelByTab(_tabShopSwitcher.GetCurrentTab())?.GetLockedItems(TypeItem.Base) ?? [];
        if (IsUnlocking || candidates.MinBy(PlaceInOrder) is not { } target)
        {
            return;
        }

        _unlock = new Unlock(target, price, isAd);
        SetActiveShopButtons(false);
        StartCoroutine(AnimationBuyer([.. candidates.OrderBy(_ => Rng.Looks.Value())], target));
    }

    /// <summary>An item that the lists leave out comes last.</summary>
    private int PlaceInOrder(ShopItem view) =>
        Math.Max(_sortedWeapons.FindIndex(view.Item.Is), _sortedSkins.FindIndex(view.Item.Is)) is >= 0 and var place
            ? place
            : int.MaxValue;

    private IEnumerator<Wait> AnimationBuyer(ShopItem[] candidates, ShopItem target)
    {
        var passes = candidates.Length == 1 ? 1 : (int)Math.Ceiling((double)Flashes / candidates.Length);
        foreach (var item in Enumerable.Repeat(candidates, passes).SelectMany(pass => pass).Append(target))
        {
            item.ActivateGameFrame();
            yield return Wait.Seconds(FlashInterval);
        }

        FinishUnlock();
    }

    private void FinishUnlock()
    {
        if (_unlock is not var (target, price, isAd))
        {
            return;
        }

        // Counted only now, so that the advert and its item are saved together and the price stays as it was.
        if (isAd && target.Item.ShopItemType == ShopItemType.Weapon)
        {
            _progress.GameData.CountWatchedAdsInWeapon++;
        }
        else if (isAd)
        {
            _progress.GameData.CountWatchedAdsInSkin++;
        }

        target.TryBuyItem(price);
        _unlock = null;
        SetActiveShopButtons(true);
        _shopBuyButtonsController.UpdatePrice();
    }

    private sealed record Unlock(ShopItem Target, int Price, bool IsAd);
}
