namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where tutorial step events would go to Poltra.</summary>
public sealed class PoltraTutorialStepTracker : InertTracker;
