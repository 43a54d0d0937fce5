namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where level start events would go to DevToDev.</summary>
public sealed class DTDLevelStartTracker : InertTracker;
