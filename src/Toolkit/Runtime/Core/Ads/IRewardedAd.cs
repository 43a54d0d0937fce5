namespace Wexo.WexoToolKit.Runtime;

/// <summary>Shows the adverts that the player asks for in return for a reward.</summary>
public interface IRewardedAd
{
    bool IsRewardedVideoReady { get; }

    void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed);

    bool IsRewardedAvailable(string placementId);
}
