namespace Wexo.WexoToolKit.Runtime;

/// <summary>A tracker whose vendor's SDK is not installed: it drops every event.</summary>
public abstract class InertTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent)
    {
    }
}
