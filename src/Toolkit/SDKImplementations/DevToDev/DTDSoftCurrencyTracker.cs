namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where soft currency events would go to DevToDev.</summary>
public sealed class DTDSoftCurrencyTracker : InertTracker;
