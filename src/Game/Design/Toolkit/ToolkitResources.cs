/*
 * Registers the toolkit's settings and the debug console in a blueprint's resources, under the
 * paths that the toolkit defines. Each entry is a function, so files are read and templates built
 * when it is called, not during registration.
 */
extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;

namespace Craterfall.Design;

/// <summary>Gives the toolkit this game's settings, and templates in this game's look.</summary>
public static class ToolkitResources
{
    /// <summary>
    /// Changes the blueprint it is given and returns the same one, so calls can be chained.
    /// </summary>
    public static Blueprint WithToolkit(this Blueprint blueprint)
    {
        var resources = blueprint.Resources;
        resources[SDKSettings.Path] = BuildSettings;
        resources[EncryptionSettings.Path] = () => Content.ReadJson<EncryptionSettings>("toolkit/encryption.json");
        resources[AnalyticsSettings.Path] = () => ReadAnalytics("toolkit/analytics.json");
        resources[TutorialAnalyticsStagesConfig.Path] =
            () => Content.ReadJson<TutorialAnalyticsStagesConfig>("toolkit/tutorial-stages.json");
        resources[DebugOverlay.Path] = DebugOverlayLayout.Build;
        return blueprint;
    }

    private static AnalyticsSettings ReadAnalytics(string path)
    {
        var settings = Content.ReadJson<AnalyticsSettings>(path);
        // Settings without an entry for the current platform raise a ContentException that names
        // the file and the platform.
        return settings._platformsData.Datas.Exists(data => data.Platform == settings.CurrentPlatform)
            ? settings
            : throw new ContentException(path, $"it has no entry for {settings.CurrentPlatform}");
    }

    private static SDKSettings BuildSettings()
    {
        var settings = Content.ReadJson<SDKSettings>("toolkit/settings.json");
        // The keys come from a text file of their own and are joined to the JSON settings here,
        // before anyone receives them.
        settings._textKeys = Content.ReadText(SDKSettings.KeysFile);
        settings.rateUsSettings.ViewTemplate = RatingLayout.Build();
        settings.userConcentSettings._userConsentUITemplate = ConsentLayout.Build();
        return settings;
    }
}
