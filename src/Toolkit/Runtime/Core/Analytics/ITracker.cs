namespace Wexo.WexoToolKit.Runtime;

/// <summary>Hands analytics events to one service.</summary>
public interface ITracker
{
    void TrackEvent(DesignEvent designEvent);
}
