using UIModule.Shop.Data;
using WexoGames.Systems.CurrencySystem;

namespace UI.Components;

/// <summary>Shows a badge on the skin store's button while its cheapest unlock can be paid.</summary>
public sealed class ShopButtonView : Component
{
    [Design] public required Entity _marker;
    [Design] public required Currency _currency;
    [Design] public ShopData? _data;

    public void Init(ShopData data)
    {
        _data = data;
        Refresh();
    }

    public void Refresh() => Evaluate(_currency.Value);

    protected override void Awake() => _currency.OnValueChanged += Evaluate;

    protected override void OnDestroy() => _currency.OnValueChanged -= Evaluate;

    private void Evaluate(CurrencyData wallet) => _marker.SetActive(_data?.GetMinPriceItem() <= wallet.Coins);
}
