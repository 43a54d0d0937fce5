namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reports any event under its own name.</summary>
public sealed class GADesignEventTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent) => AnalyticsSdk.Instance.SendDesignEvent(
        designEvent.EventName, new OrderedDictionary<string, string>(designEvent.Values), mergeFields: false);
}
