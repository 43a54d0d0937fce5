namespace Wexo.WexoToolKit.Runtime;

/// <summary>The rewarded adverts until the SDKs have started: there are none, and no callback is called.</summary>
public sealed class NoInternetRewarded : IRewardedAd
{
    public bool IsRewardedVideoReady => false;

    public void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed) =>
        WexoGamesLoger.DebugLog($"[NoInternet] Show Rewarded with placement id = {placementId}");

    public bool IsRewardedAvailable(string placementId)
    {
        WexoGamesLoger.DebugLog($"[NoInternet] Is Rewarded Available with placement id = {placementId}");
        return false;
    }
}
