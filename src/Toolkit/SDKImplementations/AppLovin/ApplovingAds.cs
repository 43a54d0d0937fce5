namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// Where AppLovin's adverts would be shown. It has none and calls no callback; only the banner's flag moves.
/// </summary>
public sealed class ApplovingAds : IInterstial, IRewardedAd, IBannerAd
{
    public bool IsRewardedVideoReady => false;

    public bool IsBannerVisible { get; private set; }

    public bool IsAdAvaliable(AdTypes type) => false;

    public bool IsInterAvailable(string placementID) => false;

    public bool IsRewardedAvailable(string placementId) => false;

    public bool IsBannerAvailable(string placementId) => IsBannerVisible;

    public void ShowInterstitial(string placementID)
    {
    }

    public void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed)
    {
    }

    public void ShowBanner() => IsBannerVisible = true;

    public void HideBanner() => IsBannerVisible = false;
}
