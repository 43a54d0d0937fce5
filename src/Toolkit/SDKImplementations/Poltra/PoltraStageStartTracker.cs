namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where stage start events would go to Poltra.</summary>
public sealed class PoltraStageStartTracker : InertTracker;
