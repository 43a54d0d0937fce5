/*
 * Layers changes over a blueprint's resource factories; both methods alter the blueprint they are
 * given and return it for chaining.
 */
extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;

namespace Craterfall.Game.Tests;

/// <summary>Variations of the shipped toolkit settings.</summary>
internal static class ServiceSettings
{
    public static Blueprint WithSettings(this Blueprint blueprint, Action<SDKSettings> edit)
    {
        // Held in a local because the new factory takes its place: looked up inside, it would find
        // and call itself. Repeated edits run in the order they were added.
        var build = blueprint.Resources[SDKSettings.Path];
        blueprint.Resources[SDKSettings.Path] = () =>
        {
            var settings = (SDKSettings)build();
            edit(settings);
            return settings;
        };
        return blueprint;
    }

    public static Blueprint WithTestKeys(this Blueprint blueprint)
    {
        blueprint.Resources[EncryptionSettings.Path] =
            () => new EncryptionSettings { key = TestKeys.Key, iv = TestKeys.Iv };
        return blueprint.WithSettings(settings => settings._textKeys = TestKeys.List);
    }
}
