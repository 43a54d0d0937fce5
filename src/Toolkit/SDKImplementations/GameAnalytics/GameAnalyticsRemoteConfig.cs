/*
 * InitAsync completes at once and leaves a poll running in the background; when the poll ends, the
 * update goes out on the event bus. Being initialised therefore doesn't mean that values have
 * arrived, which IsConfigReady tells.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Announces the analytics service's remote values once, a second after it first finds them ready.</summary>
public sealed class GameAnalyticsRemoteConfig : IRemoteConfig
{
    private const int PollMilliseconds = 1000;

    private bool _isInited;

    public void RaiseEventConfigUpdated() => BusEvents.Raise(GameLoopEnum.RemoteConfigUpdated);

    public Task InitAsync()
    {
        _isInited = true;
        MainThread.Forget(CheckForConfigUpdate());
        return Task.CompletedTask;
    }

    public bool IsInitialized() => _isInited;

    public bool IsConfigReady() => AnalyticsSdk.Instance.HasRemoteValues;

    private async Task CheckForConfigUpdate()
    {
        await WaitUntilIsReady().WarnIfSlow(nameof(GameAnalyticsRemoteConfig));
        RaiseEventConfigUpdated();
    }

    private async Task WaitUntilIsReady()
    {
        bool isReady;
        do
        {
            // Read before the delay, so values found at the first check are still announced about
            // 1000 ms later.
            isReady = IsConfigReady();
            await MainThread.Delay(PollMilliseconds);
        }
        while (!isReady);
    }
}
