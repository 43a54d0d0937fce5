namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where current balance events would go to DevToDev.</summary>
public sealed class DTDSendCurrentBalance : InertTracker;
