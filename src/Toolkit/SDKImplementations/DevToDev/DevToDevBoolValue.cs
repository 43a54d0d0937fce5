namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where booleans would be read from DevToDev.</summary>
public sealed class DevToDevBoolValue : DevToDevRemoteValue;
