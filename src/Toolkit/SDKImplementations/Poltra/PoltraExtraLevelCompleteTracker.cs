namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where extra level complete events would go to Poltra.</summary>
public sealed class PoltraExtraLevelCompleteTracker : InertTracker;
