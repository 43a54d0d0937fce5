using System.Text.Json;
using SaveModule;

namespace UIModule.Shop.Data;

/// <summary>Keeps which skins are owned in a file, and which are selected in the preferences.</summary>
public static class ShopSaver
{
    public const string FileName = "ShopData";

    private static readonly RunLocal<Dictionary<string, bool>> Items = new(() => []);
    private static readonly RunLocal<ShopSaverData?> Loaded = new();

    /// <summary>
    /// Whether the file may be written: it was read, or whatever stood in its place has been set aside.
    /// </summary>
    private static readonly RunLocal<bool> OwnsFile = new();

    /// <summary>Only the first call of a run does anything.</summary>
    public static void Load(IReadOnlyList<ShopData.Categories> categories) => Loaded.Value ??= FillData(categories);

    public static void Save(string hash, bool isPurchased) => TrySetValueByHash(hash, isPurchased);

    public static bool GetValueByHash(string hash) => Items.Value.GetValueOrDefault(hash);

    public static void TrySetValueByHash(string hash, bool value)
    {
        Items.Value[hash] = value;
        if (Loaded.Value is not { } data)
        {
            Log.Error("[ShopDataSaver] -> SetValueByHash: the store has not been loaded");
            return;
        }

        data.UpdateData(hash, value);
        Write(data);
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
            return data?.SaveModels?.All(entry => entry?.Hash is not null) == true ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static ShopSaverData FillItems(ShopSaverData data)
    {
        OwnsFile.Value = true;
        Array.ForEach(data.SaveModels, entry => Items.Value.TryAdd(entry.Hash, entry.IsPurchased));
        return data;
    }

    private static ShopSaverData CreateFile(IReadOnlyList<ShopData.Categories> categories)
    {
        var data = new ShopSaverData();
        foreach (var (position, item) in categories.SelectMany(category => category.Items.Index()))
        {
            item.IsDefault = position == 0;
            data.AddSaveModelItem(item.Hash, item.IsDefault);
            if (!Items.Value.TryAdd(item.Hash, item.IsDefault))
            {
                Log.Error("[Shop Data] -> You need to Regenerate Hashes");
            }
        }

        data.CastListToArray();
        Write(data);
        return data;
    }

    private static void Write(ShopSaverData data)
    {
        OwnsFile.Value = OwnsFile.Value || TrySetOldFileAside();
        if (OwnsFile.Value)
        {
            JsonSaver.Save(FileName, data);
        }
    }

    private static bool TrySetOldFileAside()
    {
        var folder = Runtime.Current.Host.Data;
        try
        {
            if (folder.Exists(FileName))
            {
                Log.Warning($"{FileName} could not be read and is kept as {folder.SetAside(FileName)}.");
            }

            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Warning($"{FileName} could not be read or set aside: {exception.Message}");
            return false;
        }
    }
}
