/*
 * Translates a tutorial stage's name into the one that an analytics service uses, from a list
 * loaded through SettingsAsset when Instance is first read.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>What each analytics service calls each stage of the tutorial.</summary>
public sealed class TutorialAnalyticsStagesConfig
{
    public const string Path = "WexoGames/TutorialAnalyticsStagesConfig";

    private static readonly SettingsAsset<TutorialAnalyticsStagesConfig> Asset = new(Path);

    [JsonPropertyName("stages")]
    public List<TutorialAnalyticsStage> _stages = [];

    public enum SDK
    {
        D2D,
        Firebase,
        GameAnalytics,
        Poltra,
    }

    /// <inheritdoc cref="SettingsAsset{T}.Value"/>
    [AllowNull]
    public static TutorialAnalyticsStagesConfig Instance
    {
        get => Asset.Value;
        set => Asset.Value = value;
    }

    /// <summary>The stage's own name, where the service has none for it.</summary>
    public string GetValueByNameOfEvent(string stageName, SDK sdk)
    {
        // Compares exactly, case included, and takes the first of any repeated names.
        var stage = _stages.Find(stage => stage.StageName == stageName);
        if (stage?.StageData.Find(data => data.SDKValue == sdk) is { } found)
        {
            return found.Value;
        }

        // Reached for an unknown stage and for a known one without an entry for this service. A
        // stage Intro with only a Firebase name, asked for GameAnalytics, is logged and returned
        // as Intro.
        WexoGamesLoger.DebugLog($"No value found for stage {stageName} and SDK {sdk}");
        return stageName;
    }
}
