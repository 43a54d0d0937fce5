/*
 * Builds three popups and three events, and links them into a chain. The open button raises the
 * first event, and each of the first two popups holds the event that opens the next one.
 * PopupInitializer receives the pairs of event and popup, so the same event object must be given
 * both to the one who raises it and to the container.
 */
using Craterfall.Design;
using UIModule.Popups;
using UIModule.Popups.Samples;

namespace Craterfall.Headless;

/// <summary>A button that opens the chain of three sample popups.</summary>
public static class PopupsDemo
{
    /// <summary>
    /// Sees each popup replace the last: the open button is out of reach under the first, and
    /// SETTINGS is gone once SECOND shows.
    /// </summary>
    private const string ThroughTheChain = """
        tap openButton
        wait 0.6
        expect text SETTINGS
        expect no button openButton
        tap closeBtn
        wait 0.6
        expect text SECOND
        expect no text SETTINGS
        tap closeBtn
        wait 0.6
        expect text Sample 999
        """;

    /// <summary>
    /// Goes through the chain twice, which checks that closed popups can be opened again, and ends
    /// with the third one open.
    /// </summary>
    public static Demo Demo { get; } =
        new("popups", () => ModuleStage.Of(() => [Build()]), $"{ThroughTheChain}\ntap closeBtn\n{ThroughTheChain}");

    private static Entity Build()
    {
        var (openFirst, openSecond, openThird) = (new EventAsset(), new EventAsset(), new OtherPopupWithParamsEvent());
        var first = NewPopup(
            "blue", "SETTINGS", "ui/icon/gear", "An event opened this popup. Close it to open the next.");
        first.Root.Add(new SettingsPopup { _closeBtn = first.Close, _openOtherPopup = openSecond });
        var second = NewPopup("teal", "SECOND", "ui/icon/gift", "Closing this one sends a record to the last popup.");
        second.Root.Add(new OtherPopup { _closeBtn = second.Close, _openOtherWithParamsPopup = openThird });
        // Its text is left empty because the well gets a heading and a separate label instead, the
        // latter filled from the record.
        var third = NewPopup("orange", "THIRD", "ui/icon/trophy", "");
        third.Well.AddParagraph("The record says:", 48, new Box(130, 60, 500, 70));
        third.Root.Add(new OtherPopupWithParams
        {
            _closeBtn = third.Close,
            _text = third.Well.AddLabel("", 80, new Box(130, -36, 520, 110), Palette.Yellow),
        });

        var root = ModuleStage.NewScreen("Popups");
        root.AddWideButton("openButton", "blue", "ui/icon/gear", "Settings", new Box(0, 0, 480, 150))
            .OnClick.Add(openFirst.Raise);
        // The popup roots reach the scene only by way of this component; they are not added to the
        // returned root here.
        root.Add(new PopupInitializer
        {
            _popupPool = root.AddElement("Pool", Box.Fill()).Transform,
            _popupContainer = new PopupContainer
            {
                datas = [new(openFirst, first.Root), new(openSecond, second.Root), new(openThird, third.Root)],
            },
        });
        return root;
    }

    /// <summary>
    /// The close button comes back without a handler. The caller passes it to the popup's own
    /// component.
    /// </summary>
    private static (Entity Root, Entity Well, Button Close) NewPopup(
        string colour, string title, string icon, string text)
    {
        var root = new Entity(title, RectTransform.Stretched());
        root.Add(new CanvasGroup());
        root.AddBackdrop();
        var panel = root.AddTitledPanel(colour, title, new Box(0, -10, 1000, 700));
        var well = panel.AddImage("ui/panel/well", Box.Fill(64, 120, 64, 236)).Entity;
        well.AddImage(icon, new Box(-280, 0, 210)).Entity.Bob(12, 0.9f);
        well.AddParagraph(text, 48, new Box(130, 0, 520, 280));
        var close = panel.AddWideButton(
            "closeBtn", "red", "ui/icon/close", "Close", new Box(0, 146, 380, 130).From(Edge.Bottom));
        return (root, well, close);
    }
}
