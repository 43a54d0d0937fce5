namespace WexoGames.Modules.Utilities;

/// <summary>
/// Loads assets and creates objects from templates. A load that fails calls back with null, and is logged.
/// </summary>
public static class AssetLoadService
{
    public static void LoadAssetAsyncByPath<T>(string path, Action<T?>? result)
        where T : class => Report(AssetLoader.Load<T>(path), result);

    public static void LoadAssetAsyncByReference<T>(AssetReference assetReference, Action<T?>? result)
        where T : class => LoadAssetAsyncByPath(assetReference.Address, result);

    public static void LoadAssetAsyncByLabelReference<T>(AssetLabelReference assetLabelReference, Action<T?>? result)
        where T : class => Report(AssetLoader.Load<T>(assetLabelReference), result);

    public static void InstantiateAsync(AssetReference assetReference, Action<Entity?>? result, Transform? parent) =>
        Report(AssetLoader.Instantiate(assetReference, parent), result);

    /// <summary>Destroys an object that <see cref="InstantiateAsync"/> made.</summary>
    public static void Release(Entity obj) => obj.Destroy();

    /// <summary>Gives a loaded asset back. For a template, name the type: <c>Release&lt;Entity&gt;</c>.</summary>
    public static void Release<T>(T obj)
        where T : class => AssetLoader.Release(obj);

    public static void CatchException<T>(LoadHandle<T> handle)
        where T : class
    {
        if (handle.Status != LoadStatus.Succeeded)
        {
            Log.Error($"[{nameof(AssetLoadService)}]:{handle.Status} {handle.Result}");
        }
    }

    private static void Report<T>(LoadHandle<T> handle, Action<T?>? result)
        where T : class => handle.Completed += _ =>
        {
            result?.Invoke(handle.Result);
            CatchException(handle);
        };
}
