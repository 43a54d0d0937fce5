using UIModule.Shop.Data;

namespace Craterfall.Design;

/// <summary>The catalogue of the UI module's skin store, shared by everything in a run.</summary>
public static class SkinStoreCatalogue
{
    private static readonly RunLocal<ShopData> Shared = new(() => new ShopData
    {
        CategoriesList = Content.ReadJson<List<Category>>("screens/skin-store.json").ConvertAll(Build),
    });

    public static ShopData Data => Shared.Value;

    private static ShopData.Categories Build(Category category) => new()
    {
        CategoriesValue = new CategoriesInstance { Id = category.Id, IsSaved = true },
        Title = category.Title,
        StartPrice = category.StartPrice,
        StepPrice = category.StepPrice,
        TopBarLogo = category.Logo,
        TopBarLogoInactive = category.Logo,
        Items = category.Items.ConvertAll(
            item => new ItemData { ItemSkin = new Skin { Hash = item.Hash }, Image = item.Image }),
    };

    private sealed record Category(
        string Id, string Title, int StartPrice, int StepPrice, Sprite Logo, List<Item> Items);

    private sealed record Item(string Hash, Sprite Image);
}
