namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where integers would be read from DevToDev.</summary>
public sealed class DevToDevIntValue : DevToDevRemoteValue;
