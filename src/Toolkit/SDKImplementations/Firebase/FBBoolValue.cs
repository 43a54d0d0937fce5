namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where booleans would be read from Firebase.</summary>
public sealed class FBBoolValue : InertValue;
