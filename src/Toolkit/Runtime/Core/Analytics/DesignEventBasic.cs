/*
 * Turns typed arguments into named events with text parameters. Each public builder lists its
 * pairs, through Advert or Level where several events share them, and ends in Set, which writes
 * them after the A/B group and returns an extended event. Use a new instance for each event:
 * parameters from an earlier call stay in Values, and the returned event shares that dictionary.
 */
using static Wexo.WexoToolKit.Runtime.DesignEventKeys;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Builds the known events, each with its parameters in a fixed order.</summary>
public class DesignEventBasic : DesignEvent
{
    public DesignEventExtended SetCustomEvent(string eventName, IReadOnlyDictionary<string, string>? values)
    {
        if (values is null)
        {
            return Set(eventName);
        }

        // Set writes into Values, so a copy keeps these parameters out of events already made from
        // the old dictionary.
        Values = new OrderedDictionary<string, string>(Values);
        // A custom key equal to an existing one, such as "ab_group", overwrites its value.
        return Set(eventName, [.. values.Select(pair => (pair.Key, (object)pair.Value))]);
    }

    public DesignEventExtended SetVideoAdsAvailableEvent(string adType, string adPlacement, bool isAvailable) =>
        Set("video_ads_available", Advert(adType, adPlacement, isAvailable ? "success" : "not_available"));

    public DesignEventExtended SetVideoAdsStarted(string adType, string adPlacement, bool isStarted) =>
        Set("video_ads_started", Advert(adType, adPlacement, isStarted ? "start" : "cancel"));

    public DesignEventExtended SetVideoAdsWatched(string adType, string adPlacement, int levelNumber, string result) =>
        Set("video_ads_watch", [.. Advert(adType, adPlacement, result), (LevelNumber, levelNumber)]);

    public DesignEventExtended SetLevelStartEvent(
        int levelNumber, int levelStartCount, string levelType, int cycleNumber, int levelIndex) =>
        Set("level_start", Level(levelNumber, levelStartCount, levelType, cycleNumber, levelIndex));

    public DesignEventExtended SetLevelFinishEvent(
        int levelNumber,
        int levelStartCount,
        string levelType,
        int cycleNumber,
        int levelIndex,
        int timeInSeconds,
        string result)
    {
        var level = Level(levelNumber, levelStartCount, levelType, cycleNumber, levelIndex);
        // The six level parameters of a start, followed by time and result.
        return Set("level_finish", [.. level, (LevelTime, timeInSeconds), (Result, result)]);
    }

    public DesignEventExtended SetTutorialStepEvent(string tutorialName, string step) =>
        Set("tutorial", (TutorialName, tutorialName), (TutorialStep, step));

    /// <summary>Numbers are written in decimal and enumeration values by name.</summary>
    internal DesignEventExtended Set(string eventName, params (string Key, object Value)[] parameters)
    {
        foreach (var (key, value) in parameters)
        {
            // A null value becomes empty text, and a repeated key keeps its first place with the
            // last value.
            AddKeyValue(key, $"{value}");
        }

        // The name must be set first, because the extended event copies it on construction.
        EventName = eventName;
        return new DesignEventExtended(this);
    }

    private static (string, object)[] Advert(string adType, string adPlacement, string result) =>
        [(AdType, adType), (AdPlacement, adPlacement), (Result, result)];

    /// <summary>
    /// The name joins number and type: level 12 of type "hard" gives "12_level_hard".
    /// </summary>
    private static (string, object)[] Level(int number, int startCount, string type, int cycleNumber, int index) =>
    [
        (LevelNumber, number),
        (LevelName, $"{number}_level_{type}"),
        (LevelStartCount, startCount),
        (LevelType, type),
        (LevelCycleNumber, cycleNumber),
        (LevelIndex, index),
    ];
}
