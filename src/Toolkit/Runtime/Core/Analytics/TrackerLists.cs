/*
 * Keeps one list per event kind, once for tracker names and once for the trackers themselves. The
 * analytics factory zips the All() arrays of the two holders, so names and trackers meet by
 * position alone. A new list must therefore be added to All() too, or it is never filled from the
 * settings.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>One list for each kind of analytics event.</summary>
public abstract class TrackerLists<T>
{
    /// <summary>
    /// Like the others, it can be replaced only at initialisation, but its contents stay open: the
    /// factory fills it with AddRange.
    /// </summary>
    public List<T> LevelStartTrackers { get; init; } = [];

    public List<T> LevelCompleteTrackers { get; init; } = [];

    public List<T> LevelFailTrackers { get; init; } = [];

    /// <summary>
    /// Receives custom events and the advert events alike.
    /// </summary>
    public List<T> DesignEventsTrackers { get; init; } = [];

    public List<T> HardCurrencyTrackers { get; init; } = [];

    public List<T> SoftCurrencyTrackers { get; init; } = [];

    public List<T> CurrentBalanceTrackers { get; init; } = [];

    public List<T> RewardButtonAppearTrackers { get; init; } = [];

    public List<T> TutorialStepTrackers { get; init; } = [];

    public List<T> TutorialCompleteTrackers { get; init; } = [];

    public List<T> StageCompleteTrackers { get; init; } = [];

    public List<T> StageFailTrackers { get; init; } = [];

    public List<T> StageStartTrackers { get; init; } = [];

    public List<T> ExtraLevelCompleteTrackers { get; init; } = [];

    public List<T> ExtraLevelFailTrackers { get; init; } = [];

    public List<T> ExtraLevelStartTrackers { get; init; } = [];

    /// <summary>Every list, always in the same order.</summary>
    public List<T>[] All() =>
    [
        LevelStartTrackers,
        LevelCompleteTrackers,
        LevelFailTrackers,
        DesignEventsTrackers,
        HardCurrencyTrackers,
        SoftCurrencyTrackers,
        CurrentBalanceTrackers,
        RewardButtonAppearTrackers,
        TutorialStepTrackers,
        TutorialCompleteTrackers,
        StageCompleteTrackers,
        StageFailTrackers,
        StageStartTrackers,
        ExtraLevelCompleteTrackers,
        ExtraLevelFailTrackers,
        ExtraLevelStartTrackers,
    ];
}
