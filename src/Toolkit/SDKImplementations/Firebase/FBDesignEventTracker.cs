namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where design events would go to Firebase.</summary>
public sealed class FBDesignEventTracker : InertTracker;
