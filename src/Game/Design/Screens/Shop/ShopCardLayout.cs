using Shop;

namespace Craterfall.Design;

/// <summary>The template of a shop item, in its locked look: a dim picture on a dull card, and a padlock.</summary>
internal static class ShopCardLayout
{
    public static readonly Vector2 Size = new(266, 168);

    private static readonly Color Dull = Color.Parse("#a9a4d0");
    private static readonly Color Dim = Color.Parse("#6a6496");

    public static ShopItem Build()
    {
        var button = new Entity("Template").AddButton("ShopItem", null, new Box(0, 0, Size.X, Size.Y));
        var face = button.Face().Entity;
        return button.Entity.Add(new ShopItem
        {
            _button = button,
            _unselectIcon = face.AddImage("ui/card/cream", Box.Fill(), Dull),
            _selectIcon = face.AddImage("ui/card/green", Box.Fill()).Hidden(),
            _iconForGun = face.AddImage("weapons/Bazooka", new Box(0, 14, 234, 126), Dim),
            _iconForSkin = face.AddImage("figures/Ruckel#icon", new Box(0, 14, 140), Dim),
            _lockIcon = face.AddImage("ui/icon/lock", new Box(-42, 48, 62).From(Edge.BottomRight)).Entity,
            _statusText = face.AddLabel("UNEQUIPPED", 28, new Box(0, 32, 250, 36).From(Edge.Bottom)).Hidden(),
        });
    }
}
