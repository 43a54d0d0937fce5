/*
 * Runs the review as two steps, each awaited until its operation reports that it is done. The
 * launch needs the info that the request yields, so a failed request is logged and ends the run.
 * Without a service passed in, the desktop one fails the request with PlayStoreNotFound, and the
 * launch is never reached.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Opens the store's in-app review. The player sees nothing of a failure.</summary>
public sealed class GooglePlayRateUs(IReviewService? reviewManager = null) : IRateUs
{
    private readonly IReviewService _reviewManager = reviewManager ?? new DesktopReviewService();
    private object? _playReviewInfo;

    public void ShowRateUS() => MainThread.Forget(ReviewAsync());

    private async Task ReviewAsync()
    {
        var request = _reviewManager.RequestReviewFlow();
        await Waiting.Until(() => request.IsDone);
        if (request.Error != ReviewErrorCode.NoError)
        {
            WexoGamesLoger.DebugError($"[GooglePlayRateUs] Failed to show rate us dialog with error: {request.Error}");
            return;
        }

        _playReviewInfo = request.ReviewInfo;
        var launch = _reviewManager.LaunchReviewFlow(_playReviewInfo);
        await Waiting.Until(() => launch.IsDone);
        // Each info serves one launch, whether that succeeds or not.
        _playReviewInfo = null;
        if (launch.Error != ReviewErrorCode.NoError)
        {
            WexoGamesLoger.DebugError($"[GooglePlayRateUs] Failed to send review with error: {launch.Error}");
        }
    }
}
