/*
 * Builds the shop dialog from the catalogue and returns its ShopScreen, which GameScreens passes
 * on to the wheel and the missions. The stage, tabs and offers are built first, since the screen's
 * initialiser takes its references from them. Purchases, notifications and the screen itself share
 * the one wallet. The menu must already exist, because its shop button opens this canvas and its
 * badge belongs to the shop's notification.
 */
using Shop;

namespace Craterfall.Design;

/// <summary>
/// The shop: the hero on his stage at the left, the tabs at the right, and the offers along the bottom.
/// </summary>
public static class ShopLayout
{
    /// <summary>
    /// The three offers share this height and position to form one row. With their own x and width
    /// they run from -834 to 834, with gaps of 20 and 24.
    /// </summary>
    private const float OfferY = -338;
    private const float OfferHeight = 116;

    public static ShopScreen Build(MainMenuLayout menu)
    {
        var catalogue = ShopCatalogue.Read();
        var canvas = Elements.NewCanvas("ShopScreen", CanvasOrder.Dialog);
        var panel = canvas.AddDialog("blue", "SHOP", new Box(0, -74, 1780, 920), titleX: -510);
        // Opening only enables the canvas; the handler keeps hold of the same canvas that
        // ShopScreen is given.
        menu.ShopButton.OnClick.Add(() => canvas.Enabled = true);

        var preview = AddStage(panel);
        var tabs = new ShopTabsLayout(panel.AddElement("Tabs", new Box(266, 30, 1136, 590)));
        // This has to come before the screen, whose notification puts a badge on the coin button
        // found through the offers.
        var offers = AddOffers(panel, catalogue.FirstPrice);
        return canvas.Entity.Add(new ShopScreen
        {
            _canvas = canvas,
            _shopPanels = tabs.Panels,
            _shopItemTemplate = ShopCardLayout.Build(),
            _shopData = new ShopData(catalogue.Items),
            _sortedWeapons = catalogue.WeaponOrder,
            _sortedSkins = catalogue.SkinOrder,
            _tabShopSwitcher = tabs.Switcher,
            _playerShopView = preview,
            _shopBuyButtonsController = offers,
            _currency = GameAssets.Wallet,
            _shopNotification = panel.Add(new ShopNotification
            {
                _shopNotifications = menu.ShopBadge,
                _shopBuyButtonNotification = offers._buyForCoinsButton.Button.Face().Entity.AddBadge(),
                _tabsNotifications = tabs.Badges,
                _currency = GameAssets.Wallet,
            }),
        });
    }

    /// <summary>
    /// Parts are added from back to front: the light, the podium, then the hero. The view also gets
    /// the looks of all weapons and skins, so that it can change what the hero holds and wears.
    /// </summary>
    private static PlayerShopView AddStage(Entity panel)
    {
        var stage = panel.AddImage("ui/shop/stage", new Box(-578, 30, 512, 590)).Entity;
        // The rays are 720 across on a stage of 512 by 590, so they are clipped to an area 10
        // inside its edge; without the clip they would spill over the panel.
        var light = stage.AddElement("Light", Box.Fill(10));
        light.Add(new RectClip());
        light.AddImage("ui/rays", new Box(0, 20, 720), Color.White.WithAlpha(0.55f)).Entity.Add(new GlowAnimation());
        stage.AddImage("ui/shop/podium", new Box(0, -200, 420, 150));
        return stage.Add(new PlayerShopView
        {
            _skeletonAnimation = FigureBuilder.Preview(stage.AddElement("Hero", new Box(-30, -180, 0)), 370),
            _weaponViews = CharacterViewBuilder.WeaponViews(),
            _skinViews = CharacterViewBuilder.SkinViews(),
        });
    }

    /// <summary>
    /// Builds the three offers and their controller. Free coins and the coin unlock become
    /// ShopButtons that the controller holds, while the advert unlock is a plain button that only
    /// calls it.
    /// </summary>
    private static ShopBuyButtonsController AddOffers(Entity panel, int firstPrice)
    {
        // The caption is made from the controller's constant, so the amount shown follows the
        // constant when that changes.
        var freeCoins = panel.AddWideButton(
            "getFreeCoinsButton",
            "orange",
            "ui/coins-pile",
            $"+{ShopBuyButtonsController.FreeCoins}",
            new Box(-578, OfferY, 512, OfferHeight));
        var forAdvert = panel.AddWideButton(
            "buyForAdButton", "purple", "ui/icon/gift", "FREE UNLOCK", new Box(574, OfferY, 520, OfferHeight));
        var offers = panel.Add(new ShopBuyButtonsController
        {
            _defaultPrice = firstPrice,
            _buyForCoinsButton = AddCoinUnlock(panel),
            _getFreeCoinsButton = freeCoins.Entity.Add(new ShopButton
            {
                _button = freeCoins.WithAdvertMark().GreyWhenLocked(),
                _priceText = freeCoins.Caption(),
                _unlockObject = freeCoins.Face().Entity,
            }),
        });
        // The handler is a method of the controller, so it can be added only after the controller
        // is built.
        forAdvert.WithAdvertMark().GreyWhenLocked().OnClick.Add(offers.BuyForAd);
        return offers;
    }

    private static ShopButton AddCoinUnlock(Entity panel)
    {
        var button = panel.AddButton("buyForCoinsButton", "ui/button/green", new Box(-6, OfferY, 592, OfferHeight));
        // This group and the sold-out group below lie in the same place, and both are built
        // visible; ShopButton receives each to switch between them. The price label is added to
        // this group too, so it disappears with the heading and the coin.
        var unlock = button.Face().Entity.AddElement("Unlock", new Box(0, 7, 0));
        unlock.AddLabel("UNLOCK", 48, new Box(-130, 0, 270, 70));
        unlock.AddImage("ui/coin", new Box(56, 0, 76));
        var full = button.Face().Entity.AddElement("Full", new Box(0, 7, 0));
        full.AddImage("ui/icon/tick", new Box(-170, 0, 76));
        full.AddLabel("SOLD OUT", 48, new Box(44, 0, 340, 70));
        return button.Entity.Add(new ShopButton
        {
            _button = button.GreyWhenLocked(),
            _priceText = unlock.AddLabel("", 52, new Box(180, 0, 170, 70), Palette.Yellow),
            _unlockObject = unlock,
            _fullObject = full,
        });
    }
}
