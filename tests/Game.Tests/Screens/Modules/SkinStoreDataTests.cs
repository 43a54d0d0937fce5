/*
 * Checks how the store keeps ownership in the file ShopData, and what it does when that file is
 * missing, damaged, outdated or cannot be written. ShopSaver holds the owned hashes and ShopData
 * the categories, prices and selections. Run stands for one run of the game: it builds a small
 * catalogue, loads it, restores the selection and hands the store to the test. Calling it twice
 * acts as a restart, because both runs use the same folder.
 */
using UIModule.Shop.Data;

namespace Craterfall.Game.Tests;

public sealed class SkinStoreDataTests
{
    /// <summary>
    /// The exact text written for categories a1, a2 and b1 when nothing was saved: the first skin
    /// of each is owned. Whole files are compared with it, so the order of entries and fields
    /// counts.
    /// </summary>
    private const string Fresh =
        """{"SaveModels":[{"Hash":"a1","IsPurchased":true},{"Hash":"a2","IsPurchased":false},""" +
        """{"Hash":"b1","IsPurchased":true}]}""";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the folder lasts through
    /// the runs of one test and does not leak into the next.
    /// </summary>
    private readonly MemoryFolder _data = new();

    [Fact]
    public void ANewStoreOwnsAndSelectsTheFirstSkinOfEachCategory()
    {
        Run(store => Assert.Equal(["a1", "b1"], Selected(store)));

        Assert.Equal(Fresh, _data.ReadText("ShopData"));
    }

    [Fact]
    public void ASkinNewerThanTheFileStaysOwnedAndSelected()
    {
        _data.Replace("ShopData", Fresh);
        Run(
            store =>
            {
                store.Save("a3", true);
                // Added hashes come after a1 and a2, so place 2 is a3, which the file did not know
                // when this run began.
                store.CategoriesList[0].CategoriesValue.Value = store.CategoriesList[0].Items[2].ItemSkin;
            },
            added: "a3");

        Run(
            store => Assert.Equal((true, "a3"), (ShopSaver.GetValueByHash("a3"), Selected(store)[0])),
            added: "a3");
    }

    /// <summary>
    /// The cases are a text cut short, an empty file, a missing list, a null list and a null entry.
    /// Valid JSON with no usable entries is thus treated like broken JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"SaveModels\":[{\"Hash\"")]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"SaveModels":null}""")]
    [InlineData("""{"SaveModels":[null]}""")]
    public void AnUnreadableFileIsSetAside(string text)
    {
        _data.Replace("ShopData", text);

        Run(_ => Assert.True(ShopSaver.GetValueByHash("a1")));

        // The old text must survive word for word under the new name, while a new file takes its
        // place.
        Assert.Equal((Fresh, text), (_data.ReadText("ShopData"), _data.ReadText("ShopData.damaged-1")));
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedAtTheStartIsStillNotOverwritten()
    {
        _data.Replace("ShopData", "damaged");
        // With no changes left the folder refuses to move the damaged file, so the load can only
        // report the failure.
        var disk = new FailingFolder(_data) { ChangesLeft = 0 };
        using var sandbox = new Sandbox(host: new HeadlessHost(disk));
        ShopSaver.Load([Category("A", ["a1", "a2"])]);
        Assert.Equal(["[Json Saver] The disk is gone."], sandbox.Host.TakeLogged(LogLevel.Error));

        // Once the disk works again, the next save has to move the damaged file away before it
        // writes, or the old content would be lost.
        disk.ChangesLeft = int.MaxValue;
        ShopSaver.Save("a2", true);

        Assert.Equal("damaged", _data.ReadText("ShopData.damaged-1"));
        Assert.Contains("""{"Hash":"a2","IsPurchased":true}""", _data.ReadText("ShopData"));
    }

    [Fact]
    public void AnUnlockThatTheDiskRefusesIsReportedAndHoldsForTheRun()
    {
        var disk = new FailingFolder(_data);
        using var sandbox = new Sandbox(host: new HeadlessHost(disk));
        ShopSaver.Load([Category("A", ["a1", "a2"]), Category("B", ["b1"])]);

        // The disk fails only after the load, so that Fresh is already on it and can be compared
        // afterwards.
        disk.ChangesLeft = 0;
        ShopSaver.Save("a2", true);

        Assert.Equal(
            ["[ShopDataSaver] -> SetValueByHash: The disk is gone."], sandbox.Host.TakeLogged(LogLevel.Error));
        // Memory and file part ways here: a2 counts as owned until the game ends, while the file
        // still has it locked.
        Assert.Equal((true, Fresh), (ShopSaver.GetValueByHash("a2"), _data.ReadText("ShopData")));
    }

    [Fact]
    public void ASaveBeforeTheLoadAndACatalogueWithADoubleHashAreReported()
    {
        using var sandbox = new Sandbox(host: new HeadlessHost(_data));

        ShopSaver.Save("x", true);
        Assert.StartsWith(
            "[ShopDataSaver] -> SetValueByHash: ", Assert.Single(sandbox.Host.TakeLogged(LogLevel.Error)));
        Assert.False(_data.Exists("ShopData"));

        ShopSaver.Load([Category("A", ["a1", "twice"]), Category("B", ["twice"])]);
        Assert.Equal(["[Shop Data] -> You need to Regenerate Hashes"], sandbox.Host.TakeLogged(LogLevel.Error));
        // The hash stands first in B, a place that is otherwise owned from the start, yet it must
        // read as locked.
        Assert.False(ShopSaver.GetValueByHash("twice"));
    }

    [Fact]
    public void TheGamesFirstRunWritesItsWholeCatalogue()
    {
        using var player = ScriptedPlayer.AtMenu();

        // The expected text is built from the real catalogue, so new skins need no change here as
        // long as the first of each category is the owned one.
        var entries = Design.SkinStoreCatalogue.Data.CategoriesList.SelectMany(category => category.Items.Select(
            (item, place) => $$"""{"Hash":"{{item.Hash}}","IsPurchased":{{(place == 0 ? "true" : "false")}}}"""));
        Assert.Equal($$"""{"SaveModels":[{{string.Join(',', entries)}}]}""", player.Host.Data.ReadText("ShopData"));
    }

    [Fact]
    public void OfAHashThatStandsTwiceTheFirstCounts()
    {
        _data.Replace(
            "ShopData", """{"SaveModels":[{"Hash":"a2","IsPurchased":true},{"Hash":"a2","IsPurchased":false}]}""");

        Run(_ => Assert.True(ShopSaver.GetValueByHash("a2")));
    }

    /// <summary>
    /// With a1 owned the next skin of A costs 100, and with a2 owned too it costs 200. B holds only
    /// b1, which is owned, so it offers no price. When A is complete as well, float.MaxValue means
    /// that nothing is left to unlock.
    /// </summary>
    [Fact]
    public void TheCheapestUnlockJumpsTwoStepsAndIgnoresCompleteCategories() => Run(
        store =>
        {
            Assert.Equal(100, store.GetMinPriceItem());
            store.Save("a2", true);
            Assert.Equal(200, store.GetMinPriceItem());
            store.Save("a3", true);
            Assert.Equal(float.MaxValue, store.GetMinPriceItem());
        },
        added: "a3");

    private static List<string> Selected(ShopData store) =>
        store.CategoriesList.ConvertAll(category => category.CategoriesValue.Value!.Hash);

    /// <summary>
    /// IsSaved makes the selection outlast a run, which the restart tests rely on.
    /// </summary>
    private static ShopData.Categories Category(string id, IEnumerable<string> hashes) => new()
    {
        _categoriesValue = new CategoriesInstance { Id = id, IsSaved = true },
        _startPrice = 100,
        _items = [.. hashes.Select(hash => new ItemData { _skin = new Skin { _hash = hash }, _image = Sprite.White })],
    };

    private void Run(Action<ShopData> visit, params string[] added)
    {
        using var sandbox = new Sandbox(host: new HeadlessHost(_data));
        var store = new ShopData { _categories = [Category("A", ["a1", "a2", .. added]), Category("B", ["b1"])] };
        // The order matters: Load brings in what is owned, LoadPreviousSkin then sets the
        // selections, and Selected would fail on a null value without it.
        store.Load();
        store.LoadPreviousSkin();
        visit(store);
    }
}
