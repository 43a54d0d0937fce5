/*
 * Builds a hidden canvas with a bubble at its top edge, holding an icon and a text, and gives both
 * canvas and bubble to an InternetChecker.
 */
using WexoGames.Infrastructure;

namespace Craterfall.Design;

/// <summary>The internet gate and its notice.</summary>
public static class OfflineNotice
{
    public static Entity Build()
    {
        var canvas = Elements.NewCanvas("InternetChecker", CanvasOrder.Notice);
        // Only the canvas is disabled; the checker sits on the same entity and is itself left
        // enabled.
        canvas.Enabled = false;
        var notice = canvas.Entity.AddImage("ui/panel/bubble", new Box(0, -76, 900, 140).From(Edge.Top)).Entity;
        notice.AddImage("ui/icon/no-network", new Box(92, 6, 96).From(Edge.Left));
        notice.AddParagraph("NO INTERNET CONNECTION", 48, Box.Fill(156, 16, 36, 28));
        canvas.Entity.Add(new InternetChecker { _canvas = canvas, _textObject = notice.Transform });
        return canvas.Entity;
    }
}
