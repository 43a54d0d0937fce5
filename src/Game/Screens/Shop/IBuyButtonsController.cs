namespace Shop;

/// <summary>Announces the two ways of asking for a random unlock.</summary>
public interface IBuyButtonsController
{
    /// <summary>Carries the price, which is not paid yet.</summary>
    event Action<int>? OnBuyForCoins;

    /// <summary>The advert has been watched.</summary>
    event Action? OnBuyForAd;
}
