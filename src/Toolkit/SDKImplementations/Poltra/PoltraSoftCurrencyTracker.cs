namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where soft currency events would go to Poltra.</summary>
public sealed class PoltraSoftCurrencyTracker : InertTracker;
