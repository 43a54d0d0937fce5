/*
 * Sends a level's status under a three-part path, so level "7" gives World, 7, Phase, along with a
 * copy of the event's values.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>What the three level trackers share.</summary>
internal static class GAProgression
{
    public static void Send(AnalyticsSdk.Progression status, DesignEvent designEvent) =>
        AnalyticsSdk.Instance.SendProgressionEvent(
            status,
            ["World", designEvent.Values[DesignEventKeys.LevelNumber], "Phase"],
            new OrderedDictionary<string, string>(designEvent.Values),
            mergeFields: false);
}
