/*
 * Keeps skin ownership in memory for quick reads and mirrors each change to a JSON file. Load runs
 * first: it reads the file into the lookup or, if it can't be read, builds fresh data from the
 * categories. Later saves change the lookup, then the loaded data, then the file. A file that
 * could not be read is overwritten only after it has been moved out of the way.
 */
using System.Text.Json;
using SaveModule;

namespace UIModule.Shop.Data;

/// <summary>Keeps which skins are owned in a file, and which are selected in the preferences.</summary>
public static class ShopSaver
{
    public const string FileName = "ShopData";

    private const string SetFailure = "[ShopDataSaver] -> SetValueByHash: ";

    private static readonly RunLocal<Dictionary<string, bool>> _items = new(() => []);
    private static readonly RunLocal<ShopSaverData?> _tempData = new();

    /// <summary>
    /// Whether the file may be written: it was read, or whatever stood in its place has been set aside.
    /// </summary>
    private static readonly RunLocal<bool> _ownsFile = new();

    /// <summary>Only the first call of a run does anything.</summary>
    public static void Load(IReadOnlyList<ShopData.Categories> categories) =>
        _tempData.Value ??= FillData(categories);

    public static void Save(string hash, bool isPurchased) => TrySetValueByHash(hash, isPurchased);

    public static bool GetValueByHash(string hash) => _items.Value.GetValueOrDefault(hash);

    /// <summary>
    /// The lookup changes even before Load, so the value can be read back, but it reaches the file
    /// only once the data is loaded.
    /// </summary>
    public static void TrySetValueByHash(string hash, bool value)
    {
        _items.Value[hash] = value;
        if (_tempData.Value is not { } data)
        {
            Log.Error(SetFailure + "the store has not been loaded");
            return;
        }

        data.UpdateData(hash, value);
        Write(data, SetFailure);
    }

    public static void ClearFile() => JsonSaver.Delete(FileName);

    public static void SavePreviousSkin(string categoryHash, string previousSkinHash) =>
        Runtime.Current.Preferences.SetString(categoryHash, previousSkinHash);

    public static string LoadPreviousSkin(string categoryHash) => Runtime.Current.Preferences.GetString(categoryHash);

    private static ShopSaverData FillData(IReadOnlyList<ShopData.Categories> categories) =>
        ReadFile() is { } data ? FillItems(data) : CreateFile(categories);

    private static ShopSaverData? ReadFile()
    {
        try
        {
            var data = JsonSaver.Load<ShopSaverData>(FileName);
            // Null data, a null entry or a null hash counts as unreadable; an empty array is
            // accepted.
            return data?.SaveModels?.All(entry => entry?.Hash is not null) == true ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static ShopSaverData FillItems(ShopSaverData data)
    {
        _ownsFile.Value = true;
        Array.ForEach(data.SaveModels, entry => _items.Value.TryAdd(entry.Hash, entry.IsPurchased));
        return data;
    }

    private static ShopSaverData CreateFile(IReadOnlyList<ShopData.Categories> categories)
    {
        var data = new ShopSaverData();
        foreach (var (position, item) in categories.SelectMany(category => category.Items.Index()))
        {
            // Positions restart in each category, so three items get true, false, false: the first
            // is owned from the start.
            item.IsDefault = position == 0;
            data.AddSaveModelItem(item.Hash, item.IsDefault);
            // For a duplicate hash the lookup keeps the first flag.
            if (!_items.Value.TryAdd(item.Hash, item.IsDefault))
            {
                Log.Error("[Shop Data] -> You need to Regenerate Hashes");
            }
        }

        // Entries collected so far sit in a list; without this step the array would be written
        // empty.
        data.CastListToArray();
        Write(data, JsonSaver.Tag);
        return data;
    }

    private static void Write(ShopSaverData data, string errorTag)
    {
        // Once true this stays true. After a failure the next write tries again, and until then
        // changes live in memory only.
        _ownsFile.Value = _ownsFile.Value || TrySetOldFileAside(errorTag);
        if (_ownsFile.Value)
        {
            JsonSaver.Save(FileName, data, errorTag);
        }
    }

    private static bool TrySetOldFileAside(string errorTag)
    {
        var folder = Runtime.Current.Host.Data;
        try
        {
            // With no file there is nothing to preserve, so writing may go ahead.
            if (folder.Exists(FileName))
            {
                Log.Warning($"{FileName} could not be read and is kept as {folder.SetAside(FileName)}.");
            }

            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error(errorTag + exception.Message);
            return false;
        }
    }
}
