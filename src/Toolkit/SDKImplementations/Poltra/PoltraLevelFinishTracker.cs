namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where level finish events would go to Poltra.</summary>
public sealed class PoltraLevelFinishTracker : InertTracker;
