using UI.Components;

namespace Craterfall.Design;

/// <summary>Buttons that press in and click. What a button shows goes on its <see cref="Face"/>.</summary>
public static class Buttons
{
    /// <summary>The shaded edge along a button's bottom, which its content stays above.</summary>
    private const float Lip = 14;

    /// <summary>A button that shows only a sprite, or nothing.</summary>
    public static Button AddButton(this Entity parent, string name, string? sprite, Box box) =>
        parent.AddButton(new Button(), name, sprite, box);

    /// <summary>The same for another kind of button.</summary>
    public static T AddButton<T>(this Entity parent, T button, string name, string? sprite, Box box)
        where T : Button
    {
        var entity = parent.AddElement(name, box);
        entity.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        entity.Add(button).OnClick.Add(entity.Add(new UiSoundButton()).PlaySound);
        entity.AddElement("Face", Box.Fill()).Add(new ButtonFace
        {
            _button = button,
            Sprite = sprite is null ? null : Sprite.Load(sprite),
            Color = sprite is null ? Color.Clear : Color.White,
        });
        return button;
    }

    /// <summary>A round button; its colour is one of "ui/round".</summary>
    public static Button AddRoundButton(this Entity parent, string name, string colour, string icon, Box box)
    {
        var button = parent.AddButton(name, $"ui/round/{colour}", box);
        button.Face().Entity.AddImage(icon, new Box(0, box.Height * 0.06f, box.Height * 0.58f));
        return button;
    }

    /// <summary>A wide button with an icon and a caption; its colour is one of "ui/button".</summary>
    public static Button AddWideButton(
        this Entity parent, string name, string colour, string icon, string text, Box box) =>
        parent.AddButton(name, $"ui/button/{colour}", box).WithCaption(icon, text);

    /// <summary>Puts an icon at the left of the face and a caption in the rest of it.</summary>
    public static T WithCaption<T>(this T button, string icon, string text)
        where T : Button
    {
        var face = button.Face().Entity;
        var height = ((RectTransform)button.Transform).SizeDelta.Y - Lip;
        var side = height * 0.72f;
        face.AddImage(icon, new Box(26 + (side / 2), Lip / 2, side).From(Edge.Left));
        face.AddLabel(text, height * 0.44f, Box.Fill(left: side + 34, top: 12, right: 30, bottom: 12 + Lip));
        return button;
    }

    /// <summary>Marks a button that asks for an advert.</summary>
    public static T WithAdvertMark<T>(this T button)
        where T : Button
    {
        button.Face().Entity.AddImage("ui/icon/advert", new Box(-16, -14, 62).From(Edge.TopRight));
        return button;
    }

    /// <summary>Turns the button grey whenever it is switched off.</summary>
    public static T GreyWhenLocked<T>(this T button)
        where T : Button
    {
        button.Face()._lockedSprite = Sprite.Load("ui/button/grey");
        return button;
    }

    public static ButtonFace Face(this Button button) => button.Entity.GetInChildren<ButtonFace>()!;

    /// <summary>The first label on the button.</summary>
    public static Label Caption(this Button button) => button.Entity.GetInChildren<Label>()!;
}
