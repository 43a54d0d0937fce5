/*
 * Connects the stored progress, the list of levels and the scene loading. LoadCurrentLevel copies
 * the stored index into the list, and AdvanceLevel moves the list on and copies the result back,
 * so the list must have been given the stored index before the first advance.
 */
using SaveModule;
using WexoGames.Infrastructure;

namespace WexoGames.Modules.LevelModule;

/// <summary>Loads the player's current or next level. A request during a load is ignored and changes nothing.</summary>
public sealed class LevelController : Component, IModule
{
    public const string LevelControllerPath = "Infrastructure/LevelController";

    [Design] public required LevelDataSettings _levelDatas;

    private SceneLoadManager _sceneLoadManager = null!;
    private SaveLoad _saveLoad = null!;
    private PersistentProgress _progress = null!;

    public bool IsLoading => _sceneLoadManager.IsLoading(SceneType.Main);

    public static void InitializeModule(Container container) =>
        container.BindTemplate<LevelController>(LevelControllerPath);

    [Inject]
    public void Construct(SceneLoadManager sceneLoadManager, SaveLoad saveLoad, PersistentProgress progress) =>
        (_sceneLoadManager, _saveLoad, _progress) = (sceneLoadManager, saveLoad, progress);

    public void LoadCurrentLevel(bool showLoading = true, Action? onLoaded = null)
    {
        _levelDatas.SetCurrentLevelIndex(_progress.GameData.LevelIndex);
        // Read back through the property, which turns an index beyond the list into 0.
        LoadLevel(_levelDatas.CurrentLevelIndex, showLoading, onLoaded);
    }

    public void LoadNextLevel(bool showLoading = true, Action? onLoaded = null)
    {
        // Checked before advancing, or the progress would move on while the load itself is
        // ignored.
        if (!IsLoading)
        {
            AdvanceLevel();
            LoadLevel(_levelDatas.CurrentLevelIndex, showLoading, onLoaded);
        }
    }

    /// <summary>Moves the stored progress on to the next level, without loading it.</summary>
    public void AdvanceLevel()
    {
        // With 60 levels, index 59 goes to 60, which wraps to LoopStartIndex, 7, and the cycle
        // number rises by one.
        if (_levelDatas.IncrementCurrentLevelIndex())
        {
            _progress.GameData.CycleNumber++;
        }

        _progress.GameData.LevelIndex = _levelDatas.CurrentLevelIndex;
        _saveLoad.SaveProgress();
    }

    public void LoadLevel(int levelIndex, bool showLoading = true, Action? onLoaded = null) =>
        _sceneLoadManager.LoadLevel(_levelDatas.GetLevelName(levelIndex), showLoading, progressReport: null, onLoaded);
}
