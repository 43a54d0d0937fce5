namespace Wexo.WexoToolKit.Runtime;

/// <summary>Drops the events that are sent before the SDKs have started.</summary>
public sealed class NoInternetTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent) => WexoGamesLoger.DebugLog(
        $"Trying to track event with no internet connection, event name: {designEvent.EventName}");
}
