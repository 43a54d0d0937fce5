namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where booleans would be read from Fenwo.</summary>
public sealed class FenwoBoolValue : InertValue;
