namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where stage complete events would go to Poltra.</summary>
public sealed class PoltraStageCompleteTracker : InertTracker;
