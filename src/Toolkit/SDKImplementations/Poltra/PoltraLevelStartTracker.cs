namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where level start events would go to Poltra.</summary>
public sealed class PoltraLevelStartTracker : InertTracker;
