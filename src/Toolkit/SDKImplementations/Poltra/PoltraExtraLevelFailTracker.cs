namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where extra level fail events would go to Poltra.</summary>
public sealed class PoltraExtraLevelFailTracker : InertTracker;
