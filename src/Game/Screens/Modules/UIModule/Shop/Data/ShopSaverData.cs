namespace UIModule.Shop.Data;

/// <summary>The content of the store's file.</summary>
public sealed class ShopSaverData
{
    public List<SaveModel> SaveModels = [];

    public void AddSaveModelItem(string hash, bool isPurchased) =>
        SaveModels.Add(new SaveModel { Hash = hash, IsPurchased = isPurchased });

    /// <summary>A skin that is newer than the file gains an entry.</summary>
    public void UpdateData(string hash, bool isPurchased)
    {
        var entries = SaveModels.FindAll(entry => entry.Hash == hash);
        entries.ForEach(entry => entry.IsPurchased = isPurchased);
        if (entries.Count == 0)
        {
            AddSaveModelItem(hash, isPurchased);
        }
    }

    public sealed class SaveModel
    {
        public string Hash = "";
        public bool IsPurchased;
    }
}
