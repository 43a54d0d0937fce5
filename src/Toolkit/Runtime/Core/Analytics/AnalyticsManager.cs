/*
 * Level reports take two steps: Relay raises them on the bus, where the statistics listen, and
 * then a design event is built from those statistics and sent to the trackers. Advert events come
 * the other way: the constructor subscribes to the bus, and each handler turns a payload into a
 * design event with the connection status added. Both paths read _trackers, which SetTrackers may
 * replace at any time.
 */
using LevelResult = Wexo.WexoToolKit.Runtime.DesignEventEnums.LevelResult;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// The one road to the analytics services: turns level reports and the bus's advert events into design events, and
/// hands each to the trackers of its kind. A tracker's failure ends that list and reaches the caller.
/// </summary>
public sealed partial class AnalyticsManager : IReadyCheck, IDisposable
{
    private readonly BusSubscriptions _events = new();
    private readonly GameStatistic _gameStatistics;
    private AnalyticsTrackersHolder _trackers;

    public AnalyticsManager(GameStatistic gameStatistics, AnalyticsTrackersHolder trackers)
    {
        (_gameStatistics, _trackers) = (gameStatistics, trackers);
        // Banner events are not subscribed to, so they are not reported from here. Each pass has
        // its own type variable, which the three handlers capture.
        foreach (var type in new[] { AdTypes.Interstitial, AdTypes.Rewarded })
        {
            _events.Add(type, AdActionsEnum.Shown, payload => OnAdShown(type, payload));
            _events.Add(type, AdActionsEnum.Hidden, payload => OnAdHidden(type, payload));
            _events.Add(type, AdActionsEnum.AvailabilityStatus, payload => OnAdAvailability(type, payload));
        }
    }

    /// <summary>
    /// Stays false after construction, even though trackers were passed in; only SetTrackers turns
    /// it on.
    /// </summary>
    public bool IsReady { get; private set; }

    public void SetTrackers(AnalyticsTrackersHolder trackers) => (_trackers, IsReady) = (trackers, true);

    public void SendLevelStart(int levelNumber, int cycleNumber, int levelIndex, string levelType)
    {
        Relay(GameLoopEnum.Start, levelNumber, cycleNumber, levelIndex, levelType);
        // The start count is read after the relay, so it includes this start; sending first would
        // report the count before it.
        Send(_trackers.LevelStartTrackers, new DesignEventBasic().SetLevelStartEvent(
            levelNumber, _gameStatistics.LevelStartCount, levelType, cycleNumber, levelIndex));
    }

    public void SendLevelCompleted() =>
        SendLevelFinish(GameLoopEnum.Win, LevelResult.Win, _trackers.LevelCompleteTrackers);

    public void SendLevelFailed() => SendLevelFinish(GameLoopEnum.Fail, LevelResult.Lose, _trackers.LevelFailTrackers);

    public void Dispose() => _events.Dispose();

    /// <summary>
    /// Trackers run in list order and share one event object, so a change made by one is seen by
    /// the next. The list must not change during the loop, or ForEach throws.
    /// </summary>
    private static void Send(List<ITracker> trackers, DesignEvent designEvent) =>
        trackers.ForEach(tracker => tracker.TrackEvent(designEvent));

    // Comes before the design event, whose count and time the statistics work out when they hear this.
    private static void Relay(
        GameLoopEnum report, int levelNumber, int cycleNumber, int levelIndex, string levelType) =>
        BusEvents.Raise(report, new Payload
        {
            [ObservableEventKeys.LevelNumber] = levelNumber,
            [ObservableEventKeys.LevelCycleNumber] = cycleNumber,
            [ObservableEventKeys.LevelIndex] = levelIndex,
            [ObservableEventKeys.LevelType] = levelType,
        });

    /// <summary>
    /// Throws ArgumentException when the payload is null or has no placement text.
    /// </summary>
    private static string PlacementOf(Payload? payload) => payload.Read<string>(DesignEventKeys.AdPlacement);

    /// <summary>
    /// Takes no level from the caller: the numbers are those the statistics hold, so they fit only
    /// if the level's start was reported before.
    /// </summary>
    private void SendLevelFinish(GameLoopEnum report, LevelResult result, List<ITracker> trackers)
    {
        var level = _gameStatistics;
        Relay(report, level.LevelNumber, level.LevelCycleNumber, level.LevelIndex, level.CurrentLevelType);
        // Read after the relay, so that TimeSpendOnLevel is the finished level's time.
        Send(trackers, new DesignEventBasic().SetLevelFinishEvent(
            level.LevelNumber,
            level.LevelStartCount,
            level.CurrentLevelType,
            level.LevelCycleNumber,
            level.LevelIndex,
            level.TimeSpendOnLevel,
            $"{result}"));
    }

    private void OnAdShown(AdTypes type, Payload? payload) =>
        SendAdEvent(new DesignEventBasic().SetVideoAdsStarted($"{type}", PlacementOf(payload), isStarted: true));

    private void OnAdHidden(AdTypes type, Payload? payload)
    {
        // A missing result counts as Watched, but a missing placement still throws below.
        var result = (AdActionsEnum?)payload?.GetValueOrDefault(DesignEventKeys.AdWatchResult) ?? AdActionsEnum.Watched;
        SendAdEvent(new DesignEventBasic().SetVideoAdsWatched(
            $"{type}", PlacementOf(payload), _gameStatistics.LevelNumber, $"{result}"));
    }

    /// <summary>
    /// The status must be present as a bool; there is no default for it, unlike the watch result.
    /// </summary>
    private void OnAdAvailability(AdTypes type, Payload? payload) =>
        SendAdEvent(new DesignEventBasic().SetVideoAdsAvailableEvent(
            $"{type}", PlacementOf(payload), payload.Read<bool>(DesignEventKeys.AdAvailabilityStatus)));

    /// <summary>
    /// The connection is checked when the event is sent, and becomes its last parameter.
    /// </summary>
    private void SendAdEvent(DesignEventExtended adEvent) => SendDesignEvent(adEvent.AddConnectionStatus());
}
