namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reports a lost level as a progression event.</summary>
public sealed class GALevelFailTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent) => GAProgression.Send(AnalyticsSdk.Progression.Fail, designEvent);
}
