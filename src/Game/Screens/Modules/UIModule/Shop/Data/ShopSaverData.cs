using System.Text.Json.Serialization;

namespace UIModule.Shop.Data;

/// <summary>The content of the store's file.</summary>
public sealed class ShopSaverData
{
    [JsonRequired]
    public SaveModel[] SaveModels = [];

    private readonly List<SaveModel> _saveModelsList = [];

    /// <summary>Collects the entries of a new file, until <see cref="CastListToArray"/>.</summary>
    public void AddSaveModelItem(string hash, bool isPurchased) =>
        _saveModelsList.Add(new SaveModel { Hash = hash, IsPurchased = isPurchased });

    public void CastListToArray() => SaveModels = [.. _saveModelsList];

    /// <summary>A skin that is newer than the file gains an entry.</summary>
    public void UpdateData(string hash, bool isPurchased)
    {
        if (!SaveModels.Any(entry => entry.Hash == hash))
        {
            SaveModels = [.. SaveModels, new SaveModel { Hash = hash }];
        }

        foreach (var entry in SaveModels.Where(entry => entry.Hash == hash))
        {
            entry.IsPurchased = isPurchased;
        }
    }

    public sealed class SaveModel
    {
        public string Hash = "";
        public bool IsPurchased;
    }
}
