namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where level fail events would go to Poltra.</summary>
public sealed class PoltraLevelFailTracker : InertTracker;
