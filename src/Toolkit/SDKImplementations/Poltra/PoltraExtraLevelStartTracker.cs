namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where extra level start events would go to Poltra.</summary>
public sealed class PoltraExtraLevelStartTracker : InertTracker;
