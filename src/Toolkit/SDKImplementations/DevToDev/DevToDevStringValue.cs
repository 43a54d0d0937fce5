namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where texts would be read from DevToDev.</summary>
public sealed class DevToDevStringValue : DevToDevRemoteValue;
