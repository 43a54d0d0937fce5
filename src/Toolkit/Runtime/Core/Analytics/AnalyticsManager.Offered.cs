/*
 * Sends tutorial, stage, extra-level, currency, balance and custom events. Each method builds its
 * event and passes it through Send to the matching list of _trackers, so an event whose list is
 * empty goes nowhere. Unlike the level reports, nothing here raises a bus event. The advert
 * handlers of the other half also end in SendDesignEvent, which makes DesignEventsTrackers the
 * list for adverts as well as custom events.
 */
namespace Wexo.WexoToolKit.Runtime;

// The events that a game may send beside its level reports.
public sealed partial class AnalyticsManager
{
    public void SendTutorialStep(string tutorialName, string step) =>
        Send(_trackers.TutorialStepTrackers, new DesignEventBasic().SetTutorialStepEvent(tutorialName, step));

    public void SendTutorialCompleted() =>
        Send(_trackers.TutorialCompleteTrackers, new DesignEventBasic().Set("tutorial_complete"));

    public void SendStageStart(string stageName, int stageNumber) =>
        Send(_trackers.StageStartTrackers, Stage("stage_start", stageName, stageNumber));

    public void SendStageComplete(string stageName, int stageNumber) =>
        Send(_trackers.StageCompleteTrackers, Stage("stage_complete", stageName, stageNumber));

    public void SendStageFail(string stageName, int stageNumber) =>
        Send(_trackers.StageFailTrackers, Stage("stage_fail", stageName, stageNumber));

    /// <summary>
    /// The method called decides the soft or hard label; the data itself carries only the
    /// currency's name.
    /// </summary>
    public void SendSoftCurrencyTransition(CurrencyAnalyticsData data) =>
        SendTransition(_trackers.SoftCurrencyTrackers, "soft_currency_transition", CurrencyType.Soft, data);

    public void SendHardCurrencyTransition(CurrencyAnalyticsData data) =>
        SendTransition(_trackers.HardCurrencyTrackers, "hard_currency_transition", CurrencyType.Hard, data);

    /// <summary>
    /// The balances land in ValuesOfCurrency, not in Values, so a tracker that reads only Values
    /// sees just the A/B group.
    /// </summary>
    public void SendCurrentBalance(IReadOnlyDictionary<string, string> data) =>
        Send(_trackers.CurrentBalanceTrackers, new CurrentBalanceEvent().SetValues(data));

    public void SendExtraLevelStart(string levelName, int levelNumber) =>
        Send(_trackers.ExtraLevelStartTrackers, ExtraLevel("extra_level_start", levelName, levelNumber));

    public void SendExtraLevelComplete(string levelName, int levelNumber) =>
        Send(_trackers.ExtraLevelCompleteTrackers, ExtraLevel("extra_level_complete", levelName, levelNumber));

    public void SendExtraLevelFailed(string levelName, int levelNumber) =>
        Send(_trackers.ExtraLevelFailTrackers, ExtraLevel("extra_level_failed", levelName, levelNumber));

    public void SendRewardButtonAppear(string adPlacement) => Send(
        _trackers.RewardButtonAppearTrackers,
        new DesignEventBasic().Set("reward_button_appear", (DesignEventKeys.AdPlacement, adPlacement)));

    /// <summary>
    /// With null values the event still goes out, carrying its name and the A/B group.
    /// </summary>
    public void SendDesignEvent(string eventName, IReadOnlyDictionary<string, string>? values) =>
        SendDesignEvent(new DesignEventBasic().SetCustomEvent(eventName, values));

    public void SendDesignEvent(DesignEvent designEvent) => Send(_trackers.DesignEventsTrackers, designEvent);

    /// <summary>
    /// Bypasses the lists: only the given tracker gets the event, whether or not it stands in one.
    /// </summary>
    public void SendDesignEvent(DesignEvent designEvent, ITracker tracker) => tracker.TrackEvent(designEvent);

    private static DesignEventExtended Stage(string eventName, string name, int number) =>
        new DesignEventBasic().Set(eventName, (DesignEventKeys.StageName, name), (DesignEventKeys.StageNumber, number));

    private static DesignEventExtended ExtraLevel(string eventName, string name, int number) =>
        new DesignEventBasic().Set(
            eventName, (DesignEventKeys.ExtraLevelName, name), (DesignEventKeys.ExtraLevelNumber, number));

    /// <summary>
    /// Shared by both currencies, which differ in list, event name and type label.
    /// </summary>
    private static void SendTransition(
        List<ITracker> trackers, string eventName, CurrencyType type, CurrencyAnalyticsData data)
    {
        // A change of zero is no transition, so no tracker hears of it.
        if (data.CurrencyChangeValue == 0)
        {
            return;
        }

        // The amount goes out with the sign that the caller gave it, and the direction travels
        // separately by name: a change of 50 with Income is sent as "50" and "Income".
        Send(trackers, new DesignEventBasic().Set(
            eventName,
            (DesignEventKeys.CurrencyType, type),
            (DesignEventKeys.CurrencyName, data.CurrencyName),
            (DesignEventKeys.CurrencyChangeValue, data.CurrencyChangeValue),
            (DesignEventKeys.CurrencyInitialAmount, data.CurrencyInitialAmount),
            (DesignEventKeys.CurrencyPlacement, data.Place),
            (DesignEventKeys.CurrencyTransitionType, data.TransactionType)));
    }
}
