namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where custom events would go to DevToDev.</summary>
public sealed class DTDCustomEventTracker : InertTracker;
