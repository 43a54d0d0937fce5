namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where stage fail events would go to Poltra.</summary>
public sealed class PoltraStageFailTracker : InertTracker;
