namespace UIModule.Shop.Data;

public sealed partial class ShopData
{
    /// <summary>One tab of the store. Its first item is owned from the start.</summary>
    public sealed class Categories
    {
        public required CategoriesInstance CategoriesValue { get; init; }

        public int StartPrice { get; init; }

        public int StepPrice { get; init; } = 50;

        public Sprite? TopBarLogo { get; init; }

        public Sprite? TopBarLogoInactive { get; init; }

        public string Title { get; init; } = "";

        public required List<ItemData> Items { get; init; }

        public int GetCountPurchasedItemsInCategorie() => Items.Count(item => item.IsPurchased);

        /// <summary>The next unlock's price with so many items owned. The second unlock costs two steps more.</summary>
        public int GetPrice(int count) => count == 1 ? StartPrice : StartPrice + (count * StepPrice);

        public ItemData? GetItemByHash(string hash) => Items.Find(item => item.Hash == hash);
    }
}
