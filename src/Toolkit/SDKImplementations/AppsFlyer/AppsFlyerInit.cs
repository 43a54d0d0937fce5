namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where AppsFlyer would be started.</summary>
public sealed class AppsFlyerInit() : InertInit("[SDKes] AppsFlyer Initilize");
