namespace WexoGames.Modules.LevelModule;

/// <summary>Scenes for the environment slot. Each level brings its own scenery, so there are none.</summary>
public enum EnvScenesEnum;
