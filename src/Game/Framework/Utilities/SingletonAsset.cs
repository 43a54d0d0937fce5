namespace WexoGames.Modules.Utilities;

/// <summary>A settings asset whose one instance is the resource named after its type, or else an empty one.</summary>
public abstract class SingletonAsset<T>
    where T : class, new()
{
    public const string DirectoryAssetsPath = "Assets/Resources";

    private static readonly RunLocal<T> instance = new(() => Resources.Load<T>(FileAssetPath) ?? new T());

    public static T Instance => instance.Value;

    public static string FileAssetPath => typeof(T).Name;

    public static string FileAssetFullPath => $"{DirectoryAssetsPath}/{FileAssetPath}.asset";
}
