namespace UIModule.Shop.Data;

/// <summary>The skin store's catalogue.</summary>
public sealed partial class ShopData
{
    /// <summary>In the order of the tabs.</summary>
    [Design] public required List<Categories> _categories;

    public List<Categories> CategoriesList => _categories;

    public void Load() => ShopSaver.Load(CategoriesList);

    public void Save(string hash, bool isPurchased) => ShopSaver.Save(hash, isPurchased);

    /// <summary>Selects each category's stored skin, or else its first.</summary>
    public void LoadPreviousSkin()
    {
        foreach (var category in CategoriesList)
        {
            var hash = ShopSaver.LoadPreviousSkin(category.CategoriesValue.Id);
            category.CategoriesValue.Value = (category.GetItemByHash(hash) ?? category.Items[0]).ItemSkin;
        }
    }

    public void SavePreviousSkin() => CategoriesList.ForEach(category => category.CategoriesValue.Save());

    /// <summary>The cheapest next unlock; the largest float when everything is owned.</summary>
    public float GetMinPriceItem() => CategoriesList
        .Where(category => category.GetCountPurchasedItemsInCategorie() != category.Items.Count)
        .Select(category => (float)category.GetPrice(category.GetCountPurchasedItemsInCategorie()))
        .DefaultIfEmpty(float.MaxValue)
        .Min();
}
