namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Android would be tuned at the start.</summary>
public sealed class AndroidTune() : InertInit("[SDKes] AndroidTune initialized");
