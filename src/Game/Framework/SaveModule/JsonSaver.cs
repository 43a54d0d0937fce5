namespace SaveModule;

/// <summary>Small JSON files in the data folder.</summary>
public static class JsonSaver
{
    private static IDataFolder Folder => Runtime.Current.Host.Data;

    /// <summary>Whether it succeeded. After a failure the old file is untouched.</summary>
    public static bool Save(string filename, object data)
    {
        try
        {
            Folder.Replace(filename, data.ToJson());
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"[Json Saver] {exception.Message}");
            return false;
        }
    }

    /// <summary>Null when the file is missing or cannot be opened.</summary>
    /// <exception cref="System.Text.Json.JsonException">The file does not hold a <typeparamref name="T"/>.</exception>
    public static T? Load<T>(string filename)
        where T : class
    {
        if (!Folder.Exists(filename))
        {
            Log.Info("[Json Saver] File Exists False");
            return null;
        }

        try
        {
            return Folder.ReadText(filename).ToDeserialized<T>();
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"[Json Saver] {exception.Message}");
            return null;
        }
    }

    public static void Delete(string filename) => Folder.Delete(filename);
}
