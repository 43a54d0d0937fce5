/*
 * Names the scenes that can be loaded; SceneLoadManager passes the name of PersistentScene on as
 * the scene name, so renaming that member changes which scene is requested.
 */
namespace WexoGames.Modules.LevelModule;

/// <summary>The game's scenes, by name.</summary>
public enum MainScenesEnum
{
    Bootstrap,
    PersistentScene,
    /// <summary>
    /// Values follow the order: Level1 is 2 and Level60 is 61.
    /// </summary>
    Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9, Level10,
    Level11, Level12, Level13, Level14, Level15, Level16, Level17, Level18, Level19, Level20,
    Level21, Level22, Level23, Level24, Level25, Level26, Level27, Level28, Level29, Level30,
    Level31, Level32, Level33, Level34, Level35, Level36, Level37, Level38, Level39, Level40,
    Level41, Level42, Level43, Level44, Level45, Level46, Level47, Level48, Level49, Level50,
    Level51, Level52, Level53, Level54, Level55, Level56, Level57, Level58, Level59, Level60,
}
