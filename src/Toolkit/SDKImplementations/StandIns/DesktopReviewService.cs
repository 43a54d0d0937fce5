namespace Wexo.WexoToolKit.Runtime;

/// <summary>Stands in for the in-app review on a machine that has no store.</summary>
public sealed class DesktopReviewService : IReviewService
{
    private static ReviewOperation NoStore => new() { IsDone = true, Error = ReviewErrorCode.PlayStoreNotFound };

    public ReviewOperation RequestReviewFlow() => NoStore;

    public ReviewOperation LaunchReviewFlow(object? reviewInfo) => NoStore;
}
