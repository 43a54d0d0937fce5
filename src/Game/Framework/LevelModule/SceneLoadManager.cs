/*
 * Tracks which scene fills each slot and swaps scenes through SceneLoader. LoadLevel optionally
 * shows the overlay, then goes through LoadSceneAsync to FillSlot, which unloads the old scene,
 * loads the new one and reports back. OnLevelLoaded then makes the level active and enters the
 * main menu state, which Initialize must have supplied by then for that step to happen.
 */
using WexoGames.Infrastructure;
using WexoGames.Services.StateMachine;

namespace WexoGames.Modules.LevelModule;

/// <summary>Keeps one scene in each slot. While a slot is loading, further requests for it are ignored.</summary>
public sealed class SceneLoadManager(ILoadingScreen loadingScreen, ICoroutineRunner coroutineRunner) : IModule
{
    private const int FrameRate = 60;

    private readonly ILoadingScreen _loadingScreen = loadingScreen;
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private readonly Dictionary<SceneType, string> _activeScenes = [];
    private readonly HashSet<SceneType> _loadingSlots = [];
    private readonly SceneLoader _sceneLoader = new();
    private ScriptableState? _mainMenuState;

    public static void InitializeModule(Container container) => container.BindNew<SceneLoadManager>(eager: true);

    public void Initialize(ScriptableState mainMenuState) => _mainMenuState = mainMenuState;

    public bool IsLoading(SceneType sceneType) => _loadingSlots.Contains(sceneType);

    public string GetSceneNameByType(SceneType sceneType) => _activeScenes[sceneType];

    public void LoadPersistantScene(Action? onLoaded) => LoadSceneAsync(
        nameof(MainScenesEnum.PersistentScene), SceneType.Persistent, true, null, onLoaded, LoadMode.Single);

    /// <summary>Loads a level, anew if it is the current one, and then enters the main menu.</summary>
    public void LoadLevel(string levelName, bool showLoading, Action<float>? progressReport, Action? onLoaded)
    {
        // Checked here as well as in LoadSceneAsync, so that an ignored request does not bring up
        // the overlay.
        if (IsLoading(SceneType.Main))
        {
            return;
        }

        // Adding to a null delegate is allowed and leaves just the overlay's handler.
        var reporter = showLoading ? progressReport + _loadingScreen.ProgressChanged : progressReport;
        Begin(showLoading, () => LoadSceneAsync(
            levelName, SceneType.Main, true, reporter, () => OnLevelLoaded(levelName, onLoaded), LoadMode.Additive));
    }

    public void LoadSceneAsync(
        string sceneName,
        SceneType sceneType,
        bool reloadIfActive,
        Action<float>? progressReport,
        Action? onLoaded,
        LoadMode mode)
    {
        if (IsLoading(sceneType))
        {
            return;
        }

        // When the scene already fills the slot and no reload is wanted, the callback runs at
        // once, before this method returns.
        if (!reloadIfActive && _activeScenes.GetValueOrDefault(sceneType) == sceneName)
        {
            onLoaded?.Invoke();
            return;
        }

        MainThread.Forget(FillSlot(sceneName, sceneType, progressReport, onLoaded, mode));
    }

    /// <summary>
    /// Needs a filled slot: looking up the name for an empty one throws.
    /// </summary>
    public void ReloadSceneByType(SceneType sceneType, Action<float>? progressReport, Action? onLoaded) =>
        LoadSceneAsync(GetSceneNameByType(sceneType), sceneType, true, progressReport, onLoaded, LoadMode.Additive);

    public void UnloadScene(string sceneName, SceneType sceneType, Action? onUnloaded, bool showLoading)
    {
        _activeScenes.Remove(sceneType);
        Begin(showLoading, () => MainThread.Forget(_sceneLoader.UnloadAsync(sceneName, onUnloaded)));
    }

    private static IEnumerator<Wait> ReleaseMemory()
    {
        Runtime.Current.Host.ReleaseUnusedAssets();
        yield return Wait.NextTick;
        Runtime.Current.Host.CollectGarbage();
    }

    private void Begin(bool showLoading, Action work)
    {
        if (showLoading)
        {
            _loadingScreen.ShowLoading(work);
        }
        else
        {
            work();
        }
    }

    private async Task FillSlot(
        string sceneName, SceneType slot, Action<float>? report, Action? onLoaded, LoadMode mode)
    {
        // Runs before the first await, so the slot is already marked when LoadSceneAsync returns,
        // and a second request in the same frame is ignored.
        _loadingSlots.Add(slot);
        // Only a different scene is unloaded here. For a reload under the same name, SceneLoader
        // unloads the loaded scene itself.
        if (_activeScenes.TryGetValue(slot, out var oldName) && oldName != sceneName)
        {
            _activeScenes.Remove(slot);
            await _sceneLoader.UnloadAsync(oldName);
        }

        var isLoaded = await _sceneLoader.LoadAsync(sceneName, mode, report, onLoaded: null);
        // Freed before the callback, so that onLoaded may request another load for the same slot.
        // After a failed load the callback is not called.
        _loadingSlots.Remove(slot);
        if (isLoaded)
        {
            _activeScenes[slot] = sceneName;
            onLoaded?.Invoke();
        }
    }

    private void OnLevelLoaded(string levelName, Action? onLoaded)
    {
        var scenes = Runtime.Current.Scenes;
        // If the scene is not found by name, the active scene stays as it was.
        scenes.Active = scenes.Find(levelName) ?? scenes.Active;
        onLoaded?.Invoke();
        _mainMenuState?.Enter();
        Runtime.Current.Host.TargetFrameRate = FrameRate;
        // Run through the injected runner, since this class is no component. Cleaning up comes
        // last, after the caller's callback and the menu state.
        _coroutineRunner.StartCoroutine(ReleaseMemory());
    }
}
