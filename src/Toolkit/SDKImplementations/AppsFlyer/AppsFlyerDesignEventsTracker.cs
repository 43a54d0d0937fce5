namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where design events would go to AppsFlyer.</summary>
public sealed class AppsFlyerDesignEventsTracker : InertTracker;
