namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where floats would be read from Fenwo.</summary>
public sealed class FenwoFloatValue : InertValue;
