/*
 * Gives the names under which values are read from bus payloads and written to analytics events.
 * Because nearly all are aliases, renaming a bus key also renames the parameter that the services
 * receive.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>The parameter names of analytics events. Most are the bus's keys.</summary>
public static class DesignEventKeys
{
    public const string LevelIndex = ObservableEventKeys.LevelIndex;
    public const string LevelCycleNumber = ObservableEventKeys.LevelCycleNumber;
    public const string LevelNumber = ObservableEventKeys.LevelNumber;
    public const string LevelType = ObservableEventKeys.LevelType;
    public const string LevelTime = ObservableEventKeys.LevelTime;
    public const string LevelName = ObservableEventKeys.LevelName;
    /// <summary>
    /// The one alias whose name differs from its source: the bus calls this LevelCount.
    /// </summary>
    public const string LevelStartCount = ObservableEventKeys.LevelCount;
    public const string TutorialName = ObservableEventKeys.TutorialName;
    public const string TutorialStep = ObservableEventKeys.TutorialStep;
    public const string StageName = ObservableEventKeys.StageName;
    public const string StageNumber = ObservableEventKeys.StageNumber;
    /// <summary>
    /// Used both ways: the advert handlers read the placement from the payload with it, and the
    /// event is sent with the same key.
    /// </summary>
    public const string AdPlacement = ObservableEventKeys.AdPlacement;
    /// <summary>
    /// Read from the payload as a bool, then sent under Result as "success" or "not_available".
    /// </summary>
    public const string AdAvailabilityStatus = ObservableEventKeys.AdAvailabilityStatus;
    /// <summary>
    /// Read from the payload only; the value goes out under Result.
    /// </summary>
    public const string AdWatchResult = ObservableEventKeys.AdWatchResult;
    public const string AdType = ObservableEventKeys.AdType;
    public const string AdRewardCollected = ObservableEventKeys.AdRewardCollected;
    public const string AdMaxSDKAdInfo = ObservableEventKeys.AdMaxSDKAdInfo;
    public const string AdMaxSDKErrorInfo = ObservableEventKeys.AdMaxSDKErrorInfo;
    public const string AdMaxSDKReward = ObservableEventKeys.AdMaxSDKReward;
    public const string CurrencyType = ObservableEventKeys.CurrencyType;
    public const string CurrencyName = ObservableEventKeys.CurrencyName;
    public const string CurrencyChangeValue = ObservableEventKeys.CurrencyChangeValue;
    public const string CurrencyInitialAmount = ObservableEventKeys.CurrencyInitialAmount;
    public const string CurrencyPlacement = ObservableEventKeys.CurrencyPlacement;
    public const string CurrencyTransitionType = ObservableEventKeys.CurrencyTransitionType;
    public const string ExtraLevelName = ObservableEventKeys.ExtraLevelName;
    public const string ExtraLevelNumber = ObservableEventKeys.ExtraLevelNumber;
    /// <summary>
    /// Has no bus counterpart. Level finishes and advert events share it, so its value means
    /// something only together with the event's name: "Win" for a level, "start" for an advert.
    /// </summary>
    public const string Result = "result";
}
