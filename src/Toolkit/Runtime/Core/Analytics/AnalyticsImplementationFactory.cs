namespace Wexo.WexoToolKit.Runtime;

/// <summary>Turns the tracker names of the settings into trackers.</summary>
public static class AnalyticsImplementationFactory
{
    /// <summary>The trackers that this build offers; naming any other selects nothing.</summary>
    public static IReadOnlyList<ITracker> TrackersImplementations { get; } =
        [new GADesignEventTracker(), new GALevelFailTracker(), new GALevelFinishTracker(), new GALevelStartTracker()];

    public static AnalyticsTrackersHolder CreateTrackersList(AnalyticsSettings settings)
    {
        var holder = new AnalyticsTrackersHolder();
        foreach (var (trackers, names) in holder.All().Zip(settings.GetTrackersFromCurrentPlatform().All()))
        {
            trackers.AddRange(CreateTrackersFromSettings(names, TrackersImplementations));
        }

        return holder;
    }

    /// <summary>Never empty: a list that selects nothing gets the placeholder.</summary>
    public static List<ITracker> CreateTrackersFromSettings(
        IEnumerable<TrackersEnum> trackersEnums, IReadOnlyList<ITracker> trackersImplementations)
    {
        List<ITracker> selected =
        [
            .. from name in trackersEnums
               from tracker in trackersImplementations
               where tracker.GetType().Name.Contains(name.ToString())
               select tracker,
        ];
        return selected.Count > 0 ? selected : [new DummyEventTracker()];
    }
}
