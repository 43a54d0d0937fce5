namespace Wexo.WexoToolKit.Runtime;

/// <summary>A store's in-app review, in two steps.</summary>
public interface IReviewService
{
    ReviewOperation RequestReviewFlow();

    /// <param name="reviewInfo">From a request that succeeded.</param>
    ReviewOperation LaunchReviewFlow(object? reviewInfo);
}
