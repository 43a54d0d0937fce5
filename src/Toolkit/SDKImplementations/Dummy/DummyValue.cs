namespace Wexo.WexoToolKit.Runtime;

/// <summary>Gives every remote value its local default.</summary>
public sealed class DummyValue : InertValue;
