namespace Wexo.WexoToolKit.Runtime;

/// <summary>The interstitials until the SDKs have started: there are none.</summary>
public sealed class NoInternetInterstitial : IInterstial
{
    public void ShowInterstitial(string placementID) =>
        WexoGamesLoger.DebugLog($"[NoInternet] Show Interstitial with placement id = {placementID}");

    public bool IsInterAvailable(string placementID)
    {
        WexoGamesLoger.DebugLog($"[NoInternet] Is Interstitial Available with placement id = {placementID}");
        return false;
    }
}
