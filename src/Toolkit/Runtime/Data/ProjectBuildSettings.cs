namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reserved for the settings of a store build; there are none.</summary>
public sealed class ProjectBuildSettings;
