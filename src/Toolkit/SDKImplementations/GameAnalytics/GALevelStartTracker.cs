namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reports a level's start as a progression event.</summary>
public sealed class GALevelStartTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent)
    {
        GAProgression.Send(AnalyticsSdk.Progression.Start, designEvent);
        WexoGamesLoger.DebugLog(
            $"[GA] LevelStart event with level = {designEvent.Values[DesignEventKeys.LevelNumber]}");
    }
}
