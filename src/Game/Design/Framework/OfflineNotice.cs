using WexoGames.Infrastructure;

namespace Craterfall.Design;

/// <summary>The internet gate and its notice.</summary>
public static class OfflineNotice
{
    public static Entity Build()
    {
        var gate = new Entity("InternetChecker", new RectTransform());
        var canvas = gate.Add(new Canvas { SortOrder = 900, Enabled = false });
        var notice = gate.AddChild(new Entity("Notice", new RectTransform { SizeDelta = new Vector2(900, 140) }));
        notice.Add(new Image { Sprite = Sprite.Load("ui/panel/dark") });
        notice.Add(new Label { Text = "NO INTERNET CONNECTION", Size = 56 });
        gate.Add(new InternetChecker { _canvas = canvas, _textObject = notice.Transform });
        return gate;
    }
}
