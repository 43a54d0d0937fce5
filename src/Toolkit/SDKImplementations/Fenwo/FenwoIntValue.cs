namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where integers would be read from Fenwo.</summary>
public sealed class FenwoIntValue : InertValue;
