namespace Wexo.WexoToolKit.Runtime;

/// <summary>Turns a game's placement into the name that is sent.</summary>
public static class AdPlacementNameCreator
{
    /// <summary>Puts the kind's prefix in front, unless the placement holds it anywhere already.</summary>
    public static string GetPlacementName(string placementId, AdTypes type)
    {
        var prefix = type switch
        {
            AdTypes.Interstitial => "ad_interstitial_",
            AdTypes.Rewarded => "ad_rewarded_",
            _ => "",
        };
        return placementId.Contains(prefix) ? placementId : prefix + placementId;
    }
}
