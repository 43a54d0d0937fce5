namespace Wexo.WexoToolKit.Runtime;

/// <summary>The trackers that the settings name for each kind of event.</summary>
public sealed class TrackersEnumHolder : TrackerLists<TrackersEnum>;
