namespace Wexo.WexoToolKit.Runtime;

/// <summary>The store review until the SDKs have started: the request is lost.</summary>
public sealed class NoInternetRateUs : IRateUs
{
    public void ShowRateUS() => WexoGamesLoger.DebugLog("[NoInternet] Show Rate Us");
}
