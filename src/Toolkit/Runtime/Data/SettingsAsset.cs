using System.Diagnostics.CodeAnalysis;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>A settings object that the game's blueprint supplies under a resource path.</summary>
internal sealed class SettingsAsset<T>(string path)
    where T : class
{
    private readonly RunLocal<T?> _loaded = new();

    /// <summary>Loads on a read. Assigning null lets the asset go; assigning anything else is ignored.</summary>
    [AllowNull]
    public T Value
    {
        get => _loaded.Value ??= Resources.Load<T>(path)
            ?? throw new InvalidOperationException($"The resource \"{path}\" is missing.");
        set
        {
            if (value is null && _loaded.Value is { } asset)
            {
                Resources.Unload(asset);
                _loaded.Value = null;
            }
        }
    }
}
