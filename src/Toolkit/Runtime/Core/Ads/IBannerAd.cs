/*
 * Shows, hides and queries a banner; only the availability question names a placement.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Shows the banner advert.</summary>
public interface IBannerAd
{
    bool IsBannerVisible { get; }

    void ShowBanner();

    void HideBanner();

    bool IsBannerAvailable(string placementId);
}
