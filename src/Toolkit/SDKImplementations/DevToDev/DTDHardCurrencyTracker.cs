namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where hard currency events would go to DevToDev.</summary>
public sealed class DTDHardCurrencyTracker : InertTracker;
