namespace Wexo.WexoToolKit.Runtime;

/// <summary>The banner until the SDKs have started: there is none.</summary>
public sealed class NoInternetBanner : IBannerAd
{
    public bool IsBannerVisible => false;

    public void ShowBanner() => WexoGamesLoger.DebugLog("[NoInternet] Show Banner");

    public void HideBanner() => WexoGamesLoger.DebugLog("[NoInternet] Hide Banner");

    public bool IsBannerAvailable(string placementId)
    {
        WexoGamesLoger.DebugLog("[NoInternet] Is Banner Available");
        return false;
    }
}
