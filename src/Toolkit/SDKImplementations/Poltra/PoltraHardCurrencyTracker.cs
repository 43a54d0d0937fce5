namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where hard currency events would go to Poltra.</summary>
public sealed class PoltraHardCurrencyTracker : InertTracker;
