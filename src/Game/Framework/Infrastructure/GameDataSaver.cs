using UIModule.Shop.Data;
using WexoGames.Systems.CurrencySystem;

namespace WexoGames.Infrastructure;

/// <summary>Loads what is stored outside the progress record, before any screen shows it.</summary>
public sealed class GameDataSaver : Component
{
    [Design] public required ShopData _shopdata;
    [Design] public required Currency _currency;

    protected override void Awake()
    {
        _currency.Load();
        _shopdata.Load();
        _shopdata.LoadPreviousSkin();
    }
}
