namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where level fail events would go to DevToDev.</summary>
public sealed class DTDLevelFailTracker : InertTracker;
