namespace Craterfall.Engine;

/// <summary>The blueprint's templates and data assets, by path. Each is built once and then shared.</summary>
public static class Resources
{
    private static readonly RunLocal<Dictionary<string, object>> Loaded = new(() => []);

    /// <summary>Null when the path holds nothing of that type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!Loaded.Value.TryGetValue(path, out var asset) &&
            Runtime.Current.Blueprint.Resources.TryGetValue(path, out var build))
        {
            Loaded.Value[path] = asset = build();
        }

        return asset as T;
    }

    /// <summary>Lets go of an asset; the next load of its path builds it anew.</summary>
    public static void Unload(object asset)
    {
        foreach (var (path, _) in Loaded.Value.Where(entry => entry.Value == asset).ToList())
        {
            Loaded.Value.Remove(path);
        }
    }
}
