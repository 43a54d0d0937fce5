namespace UIModule.Shop.Data;

/// <summary>One entry of a category: a skin and its picture.</summary>
public sealed class ItemData
{
    [Design] public required Skin _skin;
    [Design] public required Sprite _image;

    public Skin ItemSkin => _skin;

    public Sprite Image => _image;

    /// <summary>Set only in the run that creates the store's file.</summary>
    public bool IsDefault { get; set; }

    public string Hash => ItemSkin.Hash;

    public bool IsPurchased => ShopSaver.GetValueByHash(Hash);
}
