namespace SaveModule;

/// <summary>Small JSON files in the data folder.</summary>
public static class JsonSaver
{
    public const string Tag = "[Json Saver] ";

    private static IDataFolder Folder => Runtime.Current.Host.Data;

    /// <summary>Whether it succeeded. A failure is logged after the tag, and leaves the old file untouched.</summary>
    public static bool Save(string filename, object data, string errorTag = Tag)
    {
        try
        {
            Folder.Replace(filename, data.ToJson());
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error(errorTag + exception.Message);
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
            Log.Error(Tag + exception.Message);
            return null;
        }
    }

    public static void Delete(string filename) => Folder.Delete(filename);
}
