/*
 * Stands in for the game around the skin store. Build places the store, the toy preview, the coin
 * counter and a GameDataSaver in one scene, and this component creates the ShopController in
 * Start. The controller reports clicks through events, and the handlers here change the wallet,
 * the catalogue and the preview.
 */
using Craterfall.Design;
using UIModule.Shop;
using UIModule.Shop.Preview;
using WexoGames.Infrastructure;

namespace Craterfall.Headless;

/// <summary>A host for the skin store: it records each unlock, and hands out coins when it is asked.</summary>
public sealed class SkinStoreDemo : Component
{
    /// <summary>
    /// Two taps on rewardButton pay 2 x 500 = 1000 coins, which the unlocks then spend. The lines
    /// after restart check amounts that have to outlast it.
    /// </summary>
    public static Demo Demo { get; } = new("skin-store", CreateBlueprint, """
        tap rewardButton
        tap rewardButton
        tap Hats
        tap unlockBtn
        wait 3
        expect text 150
        drag 1400 400 1400 700
        tap Paints
        tap unlockBtn
        wait 2
        tap Bodies
        tap unlockBtn
        wait 2
        tap body-bear
        restart
        wait 0.5
        expect text 700
        expect text 200
        tap unlockBtn
        wait 1.65
        expect text 250
        """);

    private const int FreeCoins = 500;

    [Design] public required SkinStoreLayout _store;
    [Design] public required DemoPreview _preview;

    public ShopController Controller { get; private set; } = null!;

    protected override void Start()
    {
        Controller = new ShopController(SkinStoreCatalogue.Data, _store.TopBar, _store.View, GameAssets.Wallet);
        Controller.OnGetCoinsClick += () => GameAssets.Wallet.AddToValue(FreeCoins);
        // Handlers run in the order they were added, so the purchase is saved before the preview
        // reacts.
        Controller.OnPurchasedClick += cell => SkinStoreCatalogue.Data.Save(cell.Hash, isPurchased: true);
        Controller.OnPurchasedClick += _ => _preview.ShopScreenOnOnPurchasedClick();
    }

    /// <summary>
    /// The controller is null until Start has run, so a component destroyed before that has nothing
    /// to dispose.
    /// </summary>
    protected override void OnDestroy() => Controller?.OnDispose();

    private static Blueprint CreateBlueprint()
    {
        var blueprint = ModuleStage.Of(Build);
        blueprint.Assets = () => SkinStoreCatalogue.Assets;
        return blueprint;
    }

    private static IEnumerable<Entity> Build()
    {
        var (store, preview) = (new SkinStoreLayout(), ToyBuilder.Turntable());
        preview.Transform.Position = new Vector3(-4.63f, -3.1f, 0);
        return
        [
            Entity.With(new GameDataSaver { _shopdata = SkinStoreCatalogue.Data, _currency = GameAssets.Wallet }),
            preview.Entity,
            store.Root,
            new CoinCounterLayout().Root,
            Entity.With(new SkinStoreDemo { _store = store, _preview = preview }),
        ];
    }
}
