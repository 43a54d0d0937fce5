using SaveModule;
using WexoGames.Infrastructure;
using WexoGames.Systems.CurrencySystem;
using WexoGames.Systems.FX;

namespace Shop;

/// <summary>
/// The shop's offers: an unlock for coins at a rising price, an unlock for an advert, and coins for one.
/// </summary>
public sealed class ShopBuyButtonsController : Component, IBuyButtonsController
{
    public const int FreeCoins = 250;

    private const int PriceStep = 200;

    [Design] public required ShopButton _buyForCoinsButton;
    [Design] public required ShopButton _getFreeCoinsButton;
    [Design] public int _defaultPrice = 450;

    private int _currencyPrice;
    private Currency _currency = null!;
    private PersistentProgress _progress = null!;
    private IShopScreen _shopScreen = null!;
    private ITabShopSwitcher _tabShopSwitcher = null!;

    public event Action<int>? OnBuyForCoins;

    public event Action? OnBuyForAd;

    /// <summary>Carries whether the coins button can be used.</summary>
    public event Action<bool>? OnButtonUpdated;

    public bool IsUnlocking => _shopScreen.IsUnlocking;

    public void Init(
        IShopScreen shopScreen, ITabShopSwitcher tabSwitcher, Currency currency, PersistentProgress progress)
    {
        (_shopScreen, _tabShopSwitcher, _currency, _progress) = (shopScreen, tabSwitcher, currency, progress);
        _buyForCoinsButton.Button.OnClick.Add(BuyForCoins);
        _getFreeCoinsButton.Button.OnClick.Add(GetFreeCoins);
        tabSwitcher.OnTabChanged += SetPrice;
        currency.OnValueChanged += SetPrice;
        SetPrice();
    }

    public void SetPrice()
    {
        var price = PriceOf(_tabShopSwitcher.GetCurrentTab());
        if (price is null)
        {
            _buyForCoinsButton.SetFull();
        }
        else
        {
            _currencyPrice = price.Value;
            _buyForCoinsButton.SetUnlock();
            _buyForCoinsButton.SetPrice(_currencyPrice);
        }

        var canBuy = !IsUnlocking && _currency.Value.Coins >= price;
        _buyForCoinsButton.Button.Interactable = canBuy;
        OnButtonUpdated?.Invoke(canBuy);
    }

    public void UpdatePrice() => SetPrice();

    public void BuyForCoins() => OnBuyForCoins?.Invoke(_currencyPrice);

    public void BuyForAd() => Wexo.AdvertisingReward("buy_random_weapon_for_ad", HandleBuyForAd);

    public void GetFreeCoins() => Wexo.AdvertisingReward("store_get_coins", HandleGetFreeCoins);

    /// <summary>Null for a tab that is sold out.</summary>
    public int? PriceOf(ShopItemType tab)
    {
        if (_shopScreen.GetPanelByTab(tab) is not { } panel || panel.GetCountLockedItems(TypeItem.Base) == 0)
        {
            return null;
        }

        var data = _progress.GameData;
        var adverts = tab == ShopItemType.Weapon ? data.CountWatchedAdsInWeapon : data.CountWatchedAdsInSkin;

        // A damaged record can count more adverts than items, which must not make the shop pay the player.
        return CalculateCurrencyPrice(Math.Max(1, panel.GetCountUnlockedItems(TypeItem.Base) - adverts));
    }

    /// <summary>Of the weapons, then of the skins; null for a tab that is sold out.</summary>
    public int?[] GetPriceFromAllTabs() => [PriceOf(ShopItemType.Weapon), PriceOf(ShopItemType.Skin)];

    /// <summary>The price of a tab's nth coin unlock, counted from 1.</summary>
    public int CalculateCurrencyPrice(int n) => _defaultPrice + (PriceStep * (n - 1));

    public int GetCurrencyPrice() => _currencyPrice;

    public void ShowFreeCoinsButton() => _getFreeCoinsButton.Entity.SetActive(true);

    public void HideFreeCoinsButton() => _getFreeCoinsButton.Entity.SetActive(false);

    /// <summary>Has nothing to do, as the advert button is never switched off on its own.</summary>
    public void EnableAdButton() { }

    protected override void OnDestroy()
    {
        _tabShopSwitcher?.OnTabChanged -= SetPrice;
        _currency?.OnValueChanged -= SetPrice;
    }

    private void SetPrice(ShopItemType tab) => SetPrice();

    private void SetPrice(CurrencyData balance) => SetPrice();

    private void HandleBuyForAd() => OnBuyForAd?.Invoke();

    private void HandleGetFreeCoins() => _currency.AddToValue(FreeCoins, FxEnum.None);
}
