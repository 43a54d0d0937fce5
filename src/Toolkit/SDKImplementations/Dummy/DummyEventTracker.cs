namespace Wexo.WexoToolKit.Runtime;

/// <summary>Drops the events of a list that names no tracker of this build.</summary>
public sealed class DummyEventTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent) => WexoGamesLoger.DebugLog(
        $"[Dummy] Design event Name: {designEvent.EventName} Values: {designEvent.Values.ToJson()}");
}
