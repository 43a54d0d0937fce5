/*
 * Builds the shop's tab area under one entity: two tab buttons, a dark panel, a strip for the
 * special items, and one page of cards per item kind. The constructor does it all in drawing
 * order, then hands tabs, pages and both tab sprites to a TabShopSwitcher. Panels and Badges share
 * one order, weapons at 0 and skins at 1, which other code must keep to when it indexes them.
 */
using Shop;
using UI.Components;

namespace Craterfall.Design;

/// <summary>The shop's two tabs and their pages: two rows of Base items over a strip of Special ones.</summary>
internal sealed class ShopTabsLayout
{
    private const string OpenTab = "ui/tab/open";
    private const string ClosedTab = "ui/tab/closed";

    public ShopTabsLayout(Entity area)
    {
        // The weapons tab starts with the open sprite and the skins tab with the closed one, to
        // agree with the page that starts visible below.
        var weapons = AddTab(area, "weaponTabButton", OpenTab, "weapons", "WEAPONS", new Box(-190, 34, 370, 104));
        var skins = AddTab(area, "skinsTabButton", ClosedTab, "skins", "SKINS", new Box(190, 24, 370, 104));

        // In front of the tabs, which slide up from behind it.
        area.AddImage("ui/panel/dark", Box.Fill());
        var strip = area.AddImage("ui/shop/special", new Box(0, 117, 1136, 234).From(Edge.Bottom)).Entity;
        strip.AddLabel(
            "SPECIAL: from the wheel and the missions", 28, new Box(0, -35, 900, 36).From(Edge.Top), Palette.Yellow);

        // Panels must be filled before the switcher is made, since its initialiser reads both
        // entries.
        Panels = [AddPage(area, ShopItemType.Weapon), AddPage(area, ShopItemType.Skin).Hidden()];
        Badges = [weapons.Face().Entity.AddBadge(), skins.Face().Entity.AddBadge()];
        Switcher = area.Add(new TabShopSwitcher
        {
            _weaponTabButton = weapons,
            _skinsTabButton = skins,
            _weaponTab = Panels[0].Entity,
            _skinsTab = Panels[1].Entity,
            _openedTabSprite = Sprite.Load(OpenTab),
            _lockedTabSprite = Sprite.Load(ClosedTab),
        });
    }

    public List<ShopPanel> Panels { get; }

    public List<Entity> Badges { get; }

    public TabShopSwitcher Switcher { get; }

    private static Button AddTab(Entity area, string name, string sprite, string icon, string caption, Box box) =>
        area.AddButton(name, sprite, box.From(Edge.Top)).WithCaption($"ui/icon/{icon}", caption);

    private static ShopPanel AddPage(Entity area, ShopItemType kind)
    {
        var page = area.AddElement($"{kind}Page", Box.Fill());
        return page.Add(new ShopPanel
        {
            _shopItemType = kind,
            _shopItemBaseContainer = AddGrid(page, "Base", 112),
            _shopItemSpecialContainer = AddGrid(page, "Special", -198),
        });
    }

    /// <summary>
    /// The pitch runs from card to card, so it is the card's size plus a gap of 6 across and 4
    /// down.
    /// </summary>
    private static Transform AddGrid(Entity page, string name, float y) => page
        .AddElement(name, new Box(0, y, 0))
        .Add(new GridLayout { _columns = 4, _pitch = ShopCardLayout.Size + new Vector2(6, 4) })
        .Transform;
}
