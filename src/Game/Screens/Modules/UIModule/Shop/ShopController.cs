using UIModule.Shop.Data;
using WexoGames.Systems.CurrencySystem;

namespace UIModule.Shop;

/// <summary>The skin store's entry point: it ties the views to the catalogue and tells its host what happens.</summary>
public sealed class ShopController
{
    private readonly ShopData _data;
    private readonly ShopTopBarView _shopTopBarView;
    private readonly ShopView _shopView;

    public ShopController(ShopData data, ShopTopBarView shopTopBarView, ShopView shopView, Currency currency)
    {
        (_data, _shopTopBarView, _shopView) = (data, shopTopBarView, shopView);
        _shopTopBarView.Init(data);
        _shopView.Init(data.CategoriesList[0], currency);

        _shopView.OnGetCoinsClick += RaiseGetCoins;
        _shopTopBarView.OnCategoriesClicked += ShowCategory;
        _shopView.OnPurchasedClick += RaisePurchased;
        _shopView.OnAnimationValueChanged += RaiseAnimation;
        _shopView.OnItemSelected += Select;
    }

    /// <summary>True when the random pick starts, false when it ends.</summary>
    public event Action<bool>? OnShopAnimationValueChanged;

    /// <summary>
    /// A skin was unlocked. It stays owned only if the host records that, with <see cref="ShopData.Save"/>.
    /// </summary>
    public event Action<ShopItemView>? OnPurchasedClick;

    public event Action? OnGetCoinsClick;

    public void OnDispose()
    {
        _shopView.OnGetCoinsClick -= RaiseGetCoins;
        _shopTopBarView.OnCategoriesClicked -= ShowCategory;
        _shopView.OnPurchasedClick -= RaisePurchased;
        _shopView.OnAnimationValueChanged -= RaiseAnimation;
        _shopView.OnItemSelected -= Select;
    }

    private static void Select(ShopData.Categories category, ShopItemView cell) =>
        category.CategoriesValue.Value = cell.ItemSkin;

    private void ShowCategory(int index) => _shopView.SetItems(_data.CategoriesList[index]);

    private void RaiseGetCoins() => OnGetCoinsClick?.Invoke();

    private void RaisePurchased(ShopItemView cell) => OnPurchasedClick?.Invoke(cell);

    private void RaiseAnimation(bool isRunning) => OnShopAnimationValueChanged?.Invoke(isRunning);
}
