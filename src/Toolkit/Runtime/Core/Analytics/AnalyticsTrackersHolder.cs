namespace Wexo.WexoToolKit.Runtime;

/// <summary>The trackers that receive each kind of event. One may stand in several lists, or twice in one.</summary>
public class AnalyticsTrackersHolder : TrackerLists<ITracker>;
