namespace UIModule.Shop.Data;

public sealed partial class ShopData
{
    /// <summary>One tab of the store. Its first item is owned from the start.</summary>
    public sealed class Categories
    {
        [Design] public required CategoriesInstance _categoriesValue;
        [Design] public int _startPrice;
        [Design] public int _stepPrice = 50;
        [Design] public Sprite? _topBarLogo;
        [Design] public Sprite? _topBarLogoInactive;
        [Design] public string _title = "";
        [Design] public required List<ItemData> _items;

        public CategoriesInstance CategoriesValue => _categoriesValue;

        public Sprite? TopBarLogo => _topBarLogo;

        public Sprite? TopBarLogoInactive => _topBarLogoInactive;

        public string Title => _title;

        public List<ItemData> Items => _items;

        public int GetCountPurchasedItemsInCategorie() => Items.Count(item => item.IsPurchased);

        /// <summary>The next unlock's price with so many items owned. The second unlock costs two steps more.</summary>
        public int GetPrice(int count) => count == 1 ? _startPrice : _startPrice + (count * _stepPrice);

        public ItemData? GetItemByHash(string hash) => Items.Find(item => item.Hash == hash);
    }
}
