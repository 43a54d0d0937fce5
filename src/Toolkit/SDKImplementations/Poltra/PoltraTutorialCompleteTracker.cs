namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where tutorial complete events would go to Poltra.</summary>
public sealed class PoltraTutorialCompleteTracker : InertTracker;
