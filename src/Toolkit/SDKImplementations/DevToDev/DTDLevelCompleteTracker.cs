namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where level complete events would go to DevToDev.</summary>
public sealed class DTDLevelCompleteTracker : InertTracker;
