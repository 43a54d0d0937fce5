/*
 * Turns the categories in a JSON content file into the ShopData that the shop's data, saving and
 * preview code work with. Every category becomes one entry of Data in the file's order, so an
 * index into File is also an index into Data, and Selection depends on that. Assets walks the same
 * records and pairs an item's asset name with the ToyBuilder call that makes it.
 */
using UIModule.Shop.Data;
using UIModule.Shop.Preview;

namespace Craterfall.Design;

/// <summary>The catalogue of the UI module's skin store, shared by everything in a run.</summary>
public static class SkinStoreCatalogue
{
    private static readonly RunLocal<ShopData> Shared = new(() => new ShopData
    {
        _categories = File.ConvertAll(Build),
    });

    public static ShopData Data => Shared.Value;

    /// <summary>What the preview loads, each labelled with its <see cref="SkinKind"/>.</summary>
    public static IEnumerable<AssetEntry> Assets =>
        from category in File
        from item in category.Items
        select new AssetEntry(item.Asset, () => ToyBuilder.Build(category.Kind, item.Asset), $"{category.Kind}");

    private static List<Category> File => Content.Shared("screens/skin-store.json", Content.ReadJson<List<Category>>);

    /// <summary>
    /// FindIndex gives -1 for a kind that the file lacks, and the lookup then fails. If two
    /// categories share a kind, the first one counts.
    /// </summary>
    public static CategoriesInstance Selection(SkinKind kind) =>
        Data.CategoriesList[File.FindIndex(category => category.Kind == kind)].CategoriesValue;

    private static ShopData.Categories Build(Category category) => new()
    {
        _categoriesValue = new CategoriesInstance { Id = category.Id, IsSaved = true },
        _title = category.Title,
        _startPrice = category.StartPrice,
        _stepPrice = category.StepPrice,
        _topBarLogo = category.Logo,
        _topBarLogoInactive = category.ClosedLogo,
        _items = category.Items.ConvertAll(item => new ItemData
        {
            _skin = Build(category.Kind, item),
            _image = item.Image,
        }),
    };

    /// <summary>
    /// The reference carries the same asset name that Assets lists, which is how a skin and the
    /// thing built for it meet.
    /// </summary>
    private static Skin Build(SkinKind kind, Item item) => kind == SkinKind.Paint
        ? new MaterialForSkin { _hash = item.Hash, _materialReference = new AssetReference(item.Asset) }
        : new TemplateSkin { _hash = item.Hash, _templateReference = new AssetReference(item.Asset) };

    private sealed record Category(
        string Id,
        string Title,
        SkinKind Kind,
        int StartPrice,
        int StepPrice,
        Sprite Logo,
        Sprite ClosedLogo,
        List<Item> Items);

    private sealed record Item(string Hash, string Asset, Sprite Image);
}
