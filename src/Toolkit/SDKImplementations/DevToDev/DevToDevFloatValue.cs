namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where floats would be read from DevToDev.</summary>
public sealed class DevToDevFloatValue : DevToDevRemoteValue;
