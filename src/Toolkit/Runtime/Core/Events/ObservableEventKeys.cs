/*
 * Gives raisers and listeners one spelling for each entry of a payload, so that a value stored
 * under a constant is found under the same constant. When a level starts, GameStatistic reads four
 * of them: the index, the cycle number, the number and the type. Constants are compiled into the
 * assemblies that use them, so a changed text takes effect there only after a rebuild.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>The keys of the bus's payloads.</summary>
public static class ObservableEventKeys
{
    public const string LevelIndex = "level_index";
    public const string LevelCycleNumber = "level_cycle_number";
    public const string LevelNumber = "level_number";
    /// <summary>
    /// GameStatistic reads this one as a string, and the index, number and cycle number as int.
    /// </summary>
    public const string LevelType = "level_type";
    public const string LevelTime = "level_time";
    public const string LevelName = "level_name";
    public const string LevelCount = "level_count";
    public const string TutorialName = "tutorial_name";
    public const string TutorialStep = "tutorial_step";
    public const string StageName = "stage_name";
    public const string StageNumber = "stage_number";
    public const string AdPlacement = "ad_placement";
    public const string AdAvailabilityStatus = "ad_availability_status";
    public const string AdMaxSDKAdInfo = "ad_max_sdk_ad_info";
    public const string AdMaxSDKErrorInfo = "ad_max_sdk_error_info";
    public const string AdMaxSDKReward = "ad_max_sdk_reward";
    /// <summary>
    /// The text ends in result, not collected, so search for both when tracing this entry.
    /// </summary>
    public const string AdRewardCollected = "ad_reward_result";
    public const string AdWatchResult = "ad_watch_result";
    public const string AdType = "ad_type";
    public const string CurrencyType = "currency_type";
    public const string CurrencyName = "currency_name";
    public const string CurrencyChangeValue = "currency_change_value";
    public const string CurrencyInitialAmount = "currency_initial_amount";
    public const string CurrencyTransitionType = "currency_transition_type";
    public const string CurrencyPlacement = "currency_placement";
    public const string ExtraLevelName = "extra_level_name";
    public const string ExtraLevelNumber = "extra_level_number";
}
