/*
 * Builds the one card that ShopLayout gives to ShopScreen as its item template. The ShopItem sits
 * on the button's entity and holds every layer of the face, so it can change the card from the
 * locked look to the others.
 */
using Shop;

namespace Craterfall.Design;

/// <summary>The template of a shop item, in its locked look: a dim picture on a dull card, and a padlock.</summary>
internal static class ShopCardLayout
{
    public static readonly Vector2 Size = new(268, 166);

    private static readonly Color Dull = Color.Parse("#b9b6e0");
    private static readonly Color Dim = Color.Parse("#7f7aae");

    public static ShopItem Build()
    {
        var button = new Entity("Template").AddButton("ShopItem", null, new Box(0, 0, Size.X, Size.Y));
        var face = button.Face().Entity;
        // The initialiser runs from top to bottom and so sets the order of the layers: cards,
        // flash, pictures, padlock, tag. The weapon and the skin picture are both present and
        // visible, with sample sprites, while the green card and the tag's label start hidden.
        return button.Entity.Add(new ShopItem
        {
            _button = button,
            _unselectIcon = face.AddImage("ui/card/cream", Box.Fill(), Dull),
            _selectIcon = face.AddImage("ui/card/green", Box.Fill()).Hidden(),
            _gameFrame = face.AddImage("ui/shop/flash", Box.Fill(), Color.Clear),
            _iconForGun = face.AddImage("weapons/Bazooka", new Box(0, 12, 226, 122), Dim),
            _iconForSkin = face.AddImage("figures/Ruckel#icon", new Box(0, 10, 132), Dim),
            _lockIcon = face.AddImage("ui/icon/lock", new Box(-42, 48, 62).From(Edge.BottomRight)).Entity,
            _statusText = face.AddImage("ui/shop/tag", new Box(0, 20, 228, 40).From(Edge.Bottom)).Entity
                .Add(new Label { Text = "UNEQUIPPED", Size = 28, Color = Palette.Cream })
                .Hidden(),
        });
    }
}
