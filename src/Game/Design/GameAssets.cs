using WexoGames.Systems.CurrencySystem;

namespace Craterfall.Design;

/// <summary>The assets through which levels and screens meet, shared by everything in a run.</summary>
public static class GameAssets
{
    /// <summary>The preference that holds the coin count.</summary>
    public const string WalletId = "Coins";

    private static readonly RunLocal<Currency> SharedWallet = new(() =>
        new Currency { Id = WalletId, IsSaved = true, CurrencySprite = Sprite.Load("ui/coin") });

    private static readonly RunLocal<EventAsset> SharedInfiniteAmmunition = new(() => new EventAsset());

    public static Currency Wallet => SharedWallet.Value;

    /// <summary>Raised by the menu's booster; the level then stops counting shots.</summary>
    public static EventAsset InfiniteAmmunition => SharedInfiniteAmmunition.Value;
}
