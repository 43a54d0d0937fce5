namespace Wexo.WexoToolKit.Runtime;

/// <summary>Shows the adverts between screens.</summary>
public interface IInterstial
{
    void ShowInterstitial(string placementID);

    bool IsInterAvailable(string placementID);
}
