using System.Text.Json;
using SaveModule;

namespace UIModule.Shop.Data;

/// <summary>Keeps which skins are owned in a file, and which are selected in the preferences.</summary>
public static class ShopSaver
{
    public const string FileName = "ShopData";

    private static readonly RunLocal<Dictionary<string, bool>> Items = new(() => []);
    private static readonly RunLocal<ShopSaverData?> Loaded = new();

    /// <summary>Only the first call of a run does anything.</summary>
    public static void Load(IReadOnlyList<ShopData.Categories> categories) =>
        Loaded.Value ??= ReadFile() is { } data ? FillItems(data) : CreateFile(categories);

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
        JsonSaver.Save(FileName, data);
    }

    public static void ClearFile() => JsonSaver.Delete(FileName);

    public static void SavePreviousSkin(string categoryHash, string previousSkinHash) =>
        Runtime.Current.Preferences.SetString(categoryHash, previousSkinHash);

    public static string LoadPreviousSkin(string categoryHash) => Runtime.Current.Preferences.GetString(categoryHash);

    private static ShopSaverData? ReadFile()
    {
        try
        {
            var data = JsonSaver.Load<ShopSaverData>(FileName);
            return data?.SaveModels?.TrueForAll(entry => entry?.Hash is not null) == true ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static ShopSaverData FillItems(ShopSaverData data)
    {
        data.SaveModels.ForEach(entry => Items.Value.TryAdd(entry.Hash, entry.IsPurchased));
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

        if (TrySetOldFileAside())
        {
            JsonSaver.Save(FileName, data);
        }

        return data;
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
