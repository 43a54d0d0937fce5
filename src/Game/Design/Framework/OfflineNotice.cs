using WexoGames.Infrastructure;

namespace Craterfall.Design;

/// <summary>The internet gate and its notice.</summary>
public static class OfflineNotice
{
    public static Entity Build()
    {
        var canvas = Elements.NewCanvas("InternetChecker", CanvasOrder.Notice);
        canvas.Enabled = false;
        var notice = canvas.Entity.AddImage("ui/panel/bubble", new Box(0, 290, 1000, 190)).Entity;
        notice.AddImage("ui/icon/no-network", new Box(110, 8, 128).From(Edge.Left));
        notice.AddParagraph("NO INTERNET CONNECTION", 52, Box.Fill(190, 20, 40, 34));
        canvas.Entity.Add(new InternetChecker { _canvas = canvas, _textObject = notice.Transform });
        return canvas.Entity;
    }
}
