namespace WexoGames.Modules.LevelModule;

/// <summary>The slots that loaded scenes fill, one scene each.</summary>
public enum SceneType
{
    /// <summary>The level.</summary>
    Main,
    Environment,
    Persistent,
}
