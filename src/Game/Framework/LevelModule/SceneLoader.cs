namespace WexoGames.Modules.LevelModule;

/// <summary>Loads and unloads scenes by name, and polls until the engine is done.</summary>
public sealed class SceneLoader
{
    private const int PollMilliseconds = 100;

    private static SceneManager Scenes => Runtime.Current.Scenes;

    /// <summary>A scene that is loaded already is unloaded first. The engine logs a failure.</summary>
    /// <returns>Whether the scene was loaded, and so <paramref name="onLoaded"/> called.</returns>
    public async Task<bool> LoadAsync(string sceneName, LoadMode mode, Action<float>? progressReport, Action? onLoaded)
    {
        if (IsSceneLoaded(sceneName))
        {
            await UnloadAsync(sceneName);
        }

        var operation = Scenes.LoadAsync(sceneName, mode);
        await Poll(operation, progressReport);
        if (operation.Failed)
        {
            return false;
        }

        progressReport?.Invoke(1);
        onLoaded?.Invoke();
        return true;
    }

    /// <summary>Starts a load beside the loaded scenes.</summary>
    public void LoadAsync(string sceneName, Action<float>? progressReport, Action? onLoaded) =>
        MainThread.Forget(LoadAsync(sceneName, LoadMode.Additive, progressReport, onLoaded));

    public async Task UnloadAsync(string name, Action? onUnloaded = null)
    {
        await Poll(Scenes.UnloadAsync(name), progressReport: null);
        onUnloaded?.Invoke();
    }

    public bool IsSceneLoaded(string sceneName) => Scenes.Find(sceneName) is not null;

    private static async Task Poll(SceneOperation operation, Action<float>? progressReport)
    {
        while (!operation.IsDone)
        {
            progressReport?.Invoke(operation.Progress);
            await MainThread.Delay(PollMilliseconds);
        }
    }
}
