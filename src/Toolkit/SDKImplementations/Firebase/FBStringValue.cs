namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where texts would be read from Firebase.</summary>
public sealed class FBStringValue : InertValue;
