namespace Wexo.WexoToolKit.Runtime;

/// <summary>The tracker lists until the SDKs have started.</summary>
public sealed class NoInternetTrackersHolder : AnalyticsTrackersHolder
{
    public NoInternetTrackersHolder()
    {
        foreach (var trackers in All().Where(trackers => trackers != CurrentBalanceTrackers))
        {
            trackers.Add(new NoInternetTracker());
        }
    }
}
