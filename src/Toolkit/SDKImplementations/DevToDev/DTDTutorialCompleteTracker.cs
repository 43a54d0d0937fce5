namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where tutorial complete events would go to DevToDev.</summary>
public sealed class DTDTutorialCompleteTracker : InertTracker;
