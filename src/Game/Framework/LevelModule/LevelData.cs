namespace WexoGames.Modules.LevelModule;

/// <summary>A level's scene together with its environment.</summary>
public sealed record LevelData(MainScenesEnum MainScene, EnvScenesEnum EvnScene);
