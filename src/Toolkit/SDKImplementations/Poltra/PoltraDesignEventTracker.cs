namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where design events would go to Poltra.</summary>
public sealed class PoltraDesignEventTracker : InertTracker;
