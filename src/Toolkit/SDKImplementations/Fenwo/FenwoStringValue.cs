namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where texts would be read from Fenwo.</summary>
public sealed class FenwoStringValue : InertValue;
