namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where floats would be read from Firebase.</summary>
public sealed class FBFloatValue : InertValue;
