namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where reward button appear events would go to Poltra.</summary>
public sealed class PoltraRewardButtonAppearTracker : InertTracker;
