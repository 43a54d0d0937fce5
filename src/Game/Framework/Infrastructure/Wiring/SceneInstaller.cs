namespace WexoGames.Infrastructure;

/// <summary>The place for a scene's own bindings. No scene has any.</summary>
public sealed class SceneInstaller : Component;
