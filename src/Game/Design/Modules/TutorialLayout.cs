/*
 * Assembles a tutorial player for a given list of tutorials and returns its manager, fully wired.
 * Build makes the canvas and joins the pieces from three helpers: a dark overlay with a hole in
 * it, a text bubble and a pointing hand. The bubble is not placed on the canvas but registered as
 * a popup template, and two shared events tie it to the manager.
 */
using UIModule.Popups;
using UIModule.Tutorials;

namespace Craterfall.Design;

/// <summary>A tutorial player on a canvas of its own: the overlay with its hole, the bubble and the hand.</summary>
public static class TutorialLayout
{
    public static TutorialManager Build(List<Tutorial> tutorials)
    {
        var root = Elements.NewCanvas("Tutorial", CanvasOrder.Prompt).Entity;
        // Both events must be the same objects on each side: show is registered with the bubble
        // and raised through the manager's field, and close is given to the bubble and the manager
        // alike. Separate instances would leave the two unconnected.
        var (show, close) = (new TutorialPopupEvent(), new EventAsset());
        // The overlay, the popup layer and the hand join the root in this order, so the bubble is
        // drawn over the veil and the hand over both.
        var overlay = AddOverlay(root);
        root.Add(new PopupInitializer
        {
            _popupContainer = new PopupContainer { datas = [new(show, Bubble(close))] },
            _popupPool = root.AddElement("Popups", Box.Fill()).Transform,
        });
        return root.Add(new TutorialManager
        {
            Tutorials = tutorials,
            StartTutorial = new EventAsset<string>(),
            ExitStage = new EventAsset<string>(),
            ForceExitTutorial = new EventAsset(),
            OnTutorialEndedEvent = new EventAsset<string>(),
            DefaultShowTutorialPopup = show,
            CloseTutorialPopup = close,
            UnmaskController = overlay,
            Pointer = AddHand(root),
        });
    }

    private static UnmaskController AddOverlay(Entity root)
    {
        var overlay = root.AddElement("Overlay", Box.Fill());
        var hole = overlay.AddElement("Hole", new Box(0, 0, 340)).Add(new CutOut { Sprite = Sprite.Load("ui/disc") });

        // The veil travels with the hole, so that the ring can be drawn after it and cover the mask's hard edge.
        var veil = hole.Entity.AddElement("Veil", new Box(0, 0, 4 * Screen.Width))
            .Add(new CutoutMaskUI { Color = Palette.Dusk, BlocksPointer = true });
        // At 360 against the hole's 340, the ring reaches 10 beyond the hole on every side.
        hole.Entity.AddImage("ui/spotlight", new Box(0, 0, 360));
        return overlay.Add(new UnmaskController { _unmask = hole, _bgImage = veil });
    }

    private static Pointer AddHand(Entity root)
    {
        var sprite = Sprite.Load("ui/hand");
        var hand = root.AddImage(sprite.Name, new Box(0, 0, sprite.Size.X, sprite.Size.Y));
        // Expresses the sprite's own origin as a fraction of its size, so the hand is positioned
        // by that point and not by its middle. Bounds that start at (-30, -90) with a size of
        // (100, 120) would give (0.3, 0.75).
        hand.RectTransform.Pivot = -sprite.Bounds.Min / sprite.Bounds.Size;
        return hand.Entity.Add(new Pointer
        {
            _image = hand,
            _pointerRelease = sprite,
            _pointerHold = Sprite.Load("ui/hand-pressed"),
        });
    }

    /// <summary>
    /// The text is empty until a tutorial supplies it, and its insets within the panel keep it off
    /// the bubble's border.
    /// </summary>
    private static Entity Bubble(EventAsset close)
    {
        var bubble = new Entity("Bubble", new Box(0, 0, 760, 260).ToTransform());
        var text = bubble.AddImage("ui/panel/bubble", Box.Fill(20))
            .Entity.AddParagraph("", 48, Box.Fill(44, 24, 44, 38));
        bubble.Add(new CanvasGroup());
        return bubble.Add(new TutorialPopup
        {
            _animDuration = 0.25f,
            Duration = 0.8f,
            _onCloseEvent = close,
            _text = text,
        }).Entity;
    }
}
