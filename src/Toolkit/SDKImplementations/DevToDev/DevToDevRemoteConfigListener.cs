namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where DevToDev's SDK would say that its remote values are in.</summary>
public static class DevToDevRemoteConfigListener
{
    public static readonly StaticEvent OnConfigUpdated = new();
}
