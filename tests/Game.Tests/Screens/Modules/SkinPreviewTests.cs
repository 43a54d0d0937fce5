/*
 * Tests the preview that wears the skins selected in the store. A selection is made by setting a
 * category's value, the art then loads over a few ticks, and Worn lists the faces, hats and paints
 * in the scene. Further tests cover the celebration after a purchase, the turntable, and a hat
 * that must wait for a body to supply its head.
 */
using Craterfall.Design;
using UIModule.Shop.Preview;

namespace Craterfall.Game.Tests;

public sealed class SkinPreviewTests
{
    [Fact]
    public void EverySkinOfTheCatalogueIsWornWhenItIsSelected()
    {
        using var player = SkinStoreTests.Open(coins: 0);
        foreach (var category in SkinStoreCatalogue.Data.CategoriesList)
        {
            foreach (var item in category.Items)
            {
                category.CategoriesValue.Value = item.ItemSkin;
                // The four ticks give the load time to finish; read sooner, the list could still
                // show the previous skin.
                var worn = Worn(player.Tick(4));
                // One face, one hat and one paint: a higher count would mean that a replaced part
                // was left behind.
                Assert.Equal(3, worn.Count);
                // The part of the hash after the dash is also the name of the art, as bear in
                // body-bear.
                Assert.Contains(item.Hash.Split('-')[1], worn);
            }
        }
    }

    [Fact]
    public void OfChoicesThatOvertakeTheirLoadsOnlyTheLastIsWorn()
    {
        using var player = SkinStoreTests.Open(coins: 0);
        // No tick runs between the three rounds, so later choices are made while earlier loads are
        // pending. Place 0 comes last and has to win.
        foreach (var place in (int[])[1, 2, 0])
        {
            SkinStoreCatalogue.Data.CategoriesList.ForEach(category =>
                category.CategoriesValue.Value = category.Items[place].ItemSkin);
        }

        // Worn sorts by the full art name before cutting it down, which fixes the order of face,
        // hat and paint here.
        Assert.Equal(["bear", "party", "sunny"], Worn(player.Tick(4)));
    }

    [Fact]
    public void ABoughtBodyCelebratesAndTheNextOneDoesNot()
    {
        using var player = SkinStoreTests.Open(coins: 100);

        var states = player.Tap("unlockBtn").Wait(1.9).Find<AnimationStates>();
        Assert.Equal("VictoryIdle", states.Current!.Name);
        // The first child holds the moving figure, so its height shows that the celebration really
        // plays and is not merely selected.
        Assert.True(player.TryUntil(() => states.Transform.Children[0].LocalPosition.Y > 0.4f, seconds: 1));

        Assert.Equal("Idle", player.Tap("body-bear").Wait(0.2).Find<AnimationStates>().Current!.Name);
    }

    [Fact]
    public void TheTurntableCarriesTheFaceOutOfSightAndBackInEighteenSeconds()
    {
        using var player = SkinStoreTests.Open(coins: 0);
        var frame = new DrawList();

        // The elements are evaluated from left to right and their waits add up, so the face is
        // looked for at 0, 9 and 18 seconds: front, back, front.
        Assert.Equal([true, false, true], [ShowsFaceAfter(0), ShowsFaceAfter(9), ShowsFaceAfter(9)]);

        bool ShowsFaceAfter(int seconds)
        {
            // The same list serves all three looks, so a Draw has to replace what the one before
            // it left there.
            player.Wait(seconds).Runtime.Draw(frame);
            return frame.Items.Exists(item => item.Sprite.Name.EndsWith("#face"));
        }
    }

    [Fact]
    public void AHatWaitsForAHeadAndABodyWithoutOneIsReported()
    {
        // The only asset is a bare entity, which serves as both hat and body and has no component
        // that could name a head.
        using var sandbox = new Sandbox(new Blueprint { Assets = () => [new("plain", () => new Entity("Plain"))] });
        var skin = new TemplateSkin { _hash = "plain", _templateReference = new AssetReference("plain") };
        var hats = sandbox.Add(new HatListener { _categoriesInstance = new() { Value = skin } });
        var (stand, head) = (sandbox.Add(new Entity("Stand")).Transform, sandbox.Add(new Entity("Head")).Transform);
        var bodies = sandbox.Add(new BodyListener
        {
            _categoriesInstance = new(),
            _parent = stand,
            _hatListener = hats,
        });
        Assert.Equal(["[BaseShopPreviewListener] Skin is Null"], sandbox.Host.TakeLogged(LogLevel.Info));

        bodies.SetCategorie(skin);
        sandbox.Tick(3);
        Assert.Equal(["Skin has no ParentTransformHandler component"], sandbox.Host.TakeLogged(LogLevel.Error));
        // Just the body exists at this point; the hat was selected too, but has no head to be
        // placed on.
        Assert.Single(sandbox.Runtime.Scenes.FindAll<Transform>(), found => found.Entity.Name.StartsWith("Plain"));

        // Refresh supplies the head, and only then is the waiting hat created beneath it.
        hats.Refresh(head);
        sandbox.Tick(2);
        Assert.Single(head.Children);
    }

    /// <summary>The names of the art that the preview's faces, hats and paints come from.</summary>
    private static List<string> Worn(ScriptedPlayer player) =>
    [
        .. player.FindAll<GlobeRenderer>().Select(globe => globe.SharedMaterial!.Texture.Name)
            .Concat(player.FindAll<Billboard>().Select(part => part._sprite.Name).Where(name => name.EndsWith("#hat")))
            .Order()
            .Select(name => name.Split('/', '#')[2]),
    ];
}
