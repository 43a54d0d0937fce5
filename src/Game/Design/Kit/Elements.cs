namespace Craterfall.Design;

/// <summary>
/// The plain pieces of every screen. Each is added under its parent, in front of what is there already.
/// </summary>
public static class Elements
{
    /// <summary>The root of a screen, at one of the <see cref="CanvasOrder"/>s.</summary>
    public static Canvas NewCanvas(string name, int order) =>
        new Entity(name, new RectTransform()).Add(new Canvas { SortOrder = order });

    /// <summary>An element that shows nothing: a group or a mark.</summary>
    public static Entity AddElement(this Entity parent, string name, Box box) =>
        parent.AddChild(new Entity(name, box.ToTransform()));

    /// <summary>A sliced sprite fills the box; any other keeps its shape.</summary>
    public static Image AddImage(this Entity parent, string sprite, Box box, Color? tint = null)
    {
        var art = Sprite.Load(sprite);
        return parent.AddElement(sprite, box).Add(
            new Image { Sprite = art, PreservesAspect = art.Slice == Vector4.Zero, Color = tint ?? Color.White });
    }

    /// <summary>Outlined lettering, white unless a colour is given.</summary>
    public static Label AddLabel(this Entity parent, string text, float size, Box box, Color? color = null) =>
        parent.AddElement("Label", box).Add(new Label { Text = text, Size = size, Color = color ?? Color.White });

    /// <summary>Dark lettering that wraps, for sentences on a light ground.</summary>
    public static Label AddParagraph(this Entity parent, string text, float size, Box box) =>
        parent.AddElement("Paragraph", box).Add(
            new Label { Text = text, Size = size, Color = Palette.Night, Outline = Color.Clear, Wraps = true });

    /// <summary>Dims all that lies behind, and keeps the pointer from it.</summary>
    public static Image AddBackdrop(this Entity parent) =>
        parent.AddElement("Backdrop", Box.Fill()).Add(
            new Image { Color = Palette.Dusk, BlocksPointer = true });

    /// <summary>Switches a freshly built component's object off.</summary>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Entity.SetActive(false);
        return component;
    }
}
