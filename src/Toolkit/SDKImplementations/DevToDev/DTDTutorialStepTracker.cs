namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where tutorial step events would go to DevToDev.</summary>
public sealed class DTDTutorialStepTracker : InertTracker;
