namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where DevToDev would be started.</summary>
public sealed class DevToDevInit() : InertInit("[SDKes] DevToDevInit Initilize");
