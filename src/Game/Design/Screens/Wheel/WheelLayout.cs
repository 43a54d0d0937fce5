/*
 * Builds the roulette screen's canvas, wires it to the main menu and the shop, and returns its
 * entity. Build reads the catalogue, makes the wheel through AddWheel and AddSegment, adds the
 * prizes and buttons beside it, and gives all of them to a RouletteScreen. The menu and the shop
 * must exist first, as it takes the menu's badge and button and the shop's data. The geometry
 * rests on RouletteView.RestAngle, the wheel's turn at which a given segment stops under the
 * pointer.
 */
using Shop;
using Sound;
using UI.Roulette;

namespace Craterfall.Design;

/// <summary>The wheel of fortune, with its two spin buttons in one place beside it.</summary>
public static class WheelLayout
{
    public static Entity Build(MainMenuLayout menu, ShopScreen shop)
    {
        var catalogue = WheelCatalogue.Read();
        var canvas = Elements.NewCanvas("RouletteScreen", CanvasOrder.Dialog);
        var panel = canvas.AddDialog("purple", "LUCKY WHEEL", new Box(0, -74, 1560, 920), titleX: 310);
        var view = AddWheel(panel.AddElement("Wheel", new Box(-330, -12, 0)), shop._shopData);

        var side = panel.AddElement("Side", new Box(400, 0, 0));
        AddPrizes(side.AddElement("Prizes", new Box(0, 140, 0)));
        side.AddParagraph("Spin to win coins, special weapons and special skins!", 40, new Box(0, -122, 600, 160));
        // Both spin buttons get this one box, so they cover each other if both are visible.
        var place = new Box(0, -304, 580, 150);
        var free = side.AddWideButton("spinFreeButton", "green", "ui/icon/wheel", "FREE SPIN", place);
        var advert = side.AddWideButton("spinAdButton", "purple", "ui/icon/wheel", "SPIN AGAIN", place);
        // The confetti's callbacks double as the view's end-of-spin event, so whatever raises that
        // event also reaches the win sound added next. The sound is skipped while there is no
        // SoundManager instance.
        view.OnSpinRouletteEndEvent = ConfettiLayout.Add(canvas.Entity);
        view.OnSpinRouletteEndEvent.Add(() => SoundManager.Instance?.PlayEffects(SoundClipsName.win));

        var screen = canvas.Entity.Add(new RouletteScreen
        {
            _canvas = canvas,
            _spinFreeButton = free,
            _spinAdButton = advert.WithAdvertMark().GreyWhenLocked(),
            _rouletteView = view,
            _shopScreen = shop,
            _currency = GameAssets.Wallet,
            _rouletteItems = catalogue.Segments,
            _replaceableRouletteItems = catalogue.Replacements,
            _sortingOrder = catalogue.Script,
            _rouletteNotification = panel.Add(new RouletteNotification
            {
                _rouletteButtonNotification = menu.RouletteBadge,
                _rouletteFreeSpinNotification = free.Face().Entity.AddBadge(),
            }),
        });
        menu.RouletteButton.OnClick.Add(screen.ShowRouletteScreen);
        return canvas.Entity;
    }

    private static void AddPrizes(Entity heap)
    {
        heap.AddImage("ui/glow", new Box(0, 0, 520), Palette.Yellow);
        heap.AddImage("ui/rays", new Box(0, 0, 540), Palette.Orange).Entity.Add(new GlowAnimation());
        heap.AddImage("weapons/MagicBazooka", new Box(150, 36, 300, 162)).Transform.LocalAngle = 35;
        // The second weapon mirrors the first: its X scale of -1 flips the picture and its angle
        // has the opposite sign, so the two lean apart evenly.
        var laser = heap.AddImage("weapons/LaserBazooka", new Box(-150, 36, 300, 162)).Transform;
        (laser.LocalAngle, laser.LocalScale) = (-35, new Vector3(-1, 1, 1));
        heap.AddImage("ui/coins-chest", new Box(0, -20, 300));
        heap.AddImage("figures/Pumpkin#icon", new Box(-170, -92, 160));
        heap.AddImage("ui/coins-pile", new Box(170, -100, 160, 124));
    }

    private static RouletteView AddWheel(Entity stand, ShopData icons)
    {
        stand.Transform.LocalScale = new Vector3(0.96f);
        // Only the disc and the segments are children of this entity and turn with it. The rim,
        // hub and pointer hang on the stand, so they keep still, and being added later they are
        // drawn over the disc.
        var wheel = stand.AddElement("Turning", new Box(0, 0, 0));
        wheel.Transform.LocalAngle = RouletteView.RestAngle(0);
        // The disc is turned back by the angle that its parent has just been given, so the two
        // cancel out and its picture is upright while segment 0 is at rest.
        wheel.AddImage("ui/wheel/disc", new Box(0, 0, 720)).Transform.LocalAngle = -RouletteView.RestAngle(0);
        stand.AddImage("ui/wheel/rim", new Box(0, 0, 800));
        stand.AddImage("ui/wheel/hub", new Box(0, 0, 140));
        stand.AddImage("ui/wheel/pointer", new Box(0, 392, 100, 122));
        return stand.Add(new RouletteView
        {
            _wheel = wheel.Transform,
            _shopData = icons,
            _rouletteItemView =
                [.. Enumerable.Range(0, RouletteView.Segments).Select(index => AddSegment(wheel, index))],
        });
    }

    /// <summary>It stands upright under the pointer when the wheel rests on it.</summary>
    private static RouletteItemView AddSegment(Entity wheel, int index)
    {
        // The negative of the rest angle cancels the wheel's own turn: when the wheel stands at
        // RestAngle(index), the segment's total angle is 0.
        var angle = -RouletteView.RestAngle(index);
        // The same angle carries the point 232 units above the hub round to the segment's place,
        // so at rest it lies straight below the pointer, which is centred at 392.
        var middle = new Vector2(0, 232).Rotated(angle);
        var segment = wheel.AddElement($"Segment{index}", new Box(middle.X, middle.Y, 0));
        segment.Transform.LocalAngle = angle;
        // Every segment gets the coin, weapon and skin elements alike, whatever its prize; the
        // pictures named here are only what they start with.
        return segment.Add(new RouletteItemView
        {
            _coinIcon = segment.AddImage("ui/coins-pile", new Box(0, 24, 150, 116)),
            _coinText = segment.AddLabel("", 52, new Box(0, -52, 160, 60)),
            _weaponIcon = segment.AddImage("weapons/Bazooka", new Box(0, 18, 236, 127)),
            _skinIcon = segment.AddImage("figures/Ruckel#icon", new Box(0, 4, 170)),
        });
    }
}
