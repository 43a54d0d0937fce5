namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reports a won level as a progression event.</summary>
public sealed class GALevelFinishTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent) =>
        GAProgression.Send(AnalyticsSdk.Progression.Complete, designEvent);
}
