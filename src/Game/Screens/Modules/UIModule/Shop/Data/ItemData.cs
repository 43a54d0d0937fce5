namespace UIModule.Shop.Data;

/// <summary>One entry of a category: a skin and its picture.</summary>
public sealed class ItemData
{
    public required Skin ItemSkin { get; init; }

    public required Sprite Image { get; init; }

    /// <summary>Set only in the run that creates the store's file.</summary>
    public bool IsDefault { get; set; }

    public string Hash => ItemSkin.Hash;

    public bool IsPurchased => ShopSaver.GetValueByHash(Hash);
}
