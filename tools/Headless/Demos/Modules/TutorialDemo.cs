/*
 * Builds a small menu, a barrel and a tutorial whose seven stages lead from one to the next.
 * Clicks never move the tour directly: they raise events on the manager, which enters and leaves
 * stages. The handlers on stage 0 and on the tutorial's end switch between the menu's own button
 * and the tour's controls through ShowTour. The targets have to exist before Stages is called, as
 * the stages hold their transforms.
 */
using Craterfall.Design;
using UIModule.Tutorials;
using TutorialStage = UIModule.Tutorials.Stage;

namespace Craterfall.Headless;

/// <summary>
/// A tour of a small menu: a greeting, a gift to tap, a barrel in the world to look at, and a button to end on.
/// </summary>
public static class TutorialDemo
{
    public const string TourId = "tour";

    /// <summary>
    /// One object serves all three Travel stages.
    /// </summary>
    private static readonly MoToAnimation Glide = new() { Duration = 0.9f };

    /// <summary>
    /// The 6 s wait must cover two glides of 0.9 s and the 2.2 s delay at the barrel, 4 s in all,
    /// plus the hold and release. The second tour is skipped and started again, which works only if
    /// a forced exit also raises the ended event and so brings tourButton back.
    /// </summary>
    public static Demo Demo { get; } = new("tutorial", () => ModuleStage.Of(Build), """
        tap tourButton
        tap continueButton
        wait 2
        expect no button playButton
        tap giftButton
        wait 6
        expect text 100
        tap playButton
        wait 0.5
        expect text Tour complete!
        tap tourButton
        tap skipButton
        tap tourButton
        tap continueButton
        wait 2.3
        """);

    private static IEnumerable<Entity> Build()
    {
        var menu = ModuleStage.NewScreen("Menu");
        var gift = menu.AddRoundButton(
            "giftButton", "purple", "ui/icon/gift", new Box(220, -240, 200, 206).From(Edge.TopLeft));
        var play = menu.AddRoundButton(
            "playButton", "green", "ui/icon/next", new Box(0, 200, 220, 226).From(Edge.Bottom));
        var tour = menu.AddWideButton(
            "tourButton", "blue", "ui/icon/question", "Take the tour", new Box(0, 100, 600, 140));
        var caption = menu.AddLabel("", 72, new Box(0, 270, 900, 100), Palette.Yellow);
        var barrel = new Entity("Barrel")
        {
            Transform = { Position = new Vector3(3.7f, -2.85f, 0), LocalScale = new Vector3(2) },
        };
        barrel.Add(new SpriteRenderer { Sprite = Sprite.Load("world/barrel") });

        var stages = Stages(gift.Transform, barrel.Transform, play.Transform);
        var manager = TutorialLayout.Build([new Tutorial { Id = TourId, Stages = stages }]);
        // Hidden until the first stage is entered. Skip and continue are its children, so ShowTour
        // hides or shows both at once.
        var controls = manager.Entity.AddElement("Controls", Box.Fill()).Add(new TutorialDemoRunner()).Hidden().Entity;
        var skip = controls.AddWideButton(
            "skipButton", "blue", "ui/icon/skip", "Skip", new Box(170, 90, 280, 110).From(Edge.BottomLeft));
        var next = controls.AddWideButton(
            "continueButton", "green", "ui/icon/next", "Show me", new Box(0, -40, 420, 130));

        // The continue button belongs to the greeting alone, while skip stays for the whole tour.
        stages[0].Events.OnStageEnter.Add(() => next.Entity.SetActive(true));
        stages[0].Events.OnStageEnter.Add(() => ShowTour(isRunning: true));
        stages[0].Events.OnStageExit.Add(() => next.Entity.SetActive(false));
        tour.OnClick.Add(() => manager.StartTutorial.Raise(TourId));
        skip.OnClick.Add(manager.ForceExitTutorial.Raise);
        // Uses the general keyword, whereas the gift and play buttons raise the Id of their own
        // stage. Those strings must match the Ids given in Stages.
        next.OnClick.Add(() => manager.ExitStage.Raise(TutorialStage.ExitStageKeyword));
        // Pays on each click, whether or not a tour is running.
        gift.OnClick.Add(() => GameAssets.Wallet.AddToValue(100));
        gift.OnClick.Add(() => manager.ExitStage.Raise("gift"));
        play.OnClick.Add(() => manager.ExitStage.Raise("play"));
        manager.OnTutorialEndedEvent.Raised += () => ShowTour(isRunning: false);
        return [barrel, menu, new CoinCounterLayout().Root, manager.Entity];

        // Exactly one of the controls and the tour button is active after each call. The caption
        // appears after a skipped tour as well.
        void ShowTour(bool isRunning)
        {
            controls.SetActive(isRunning);
            tour.Entity.SetActive(!isRunning);
            caption.Text = isRunning ? "" : "Tour complete!";
        }
    }

    /// <summary>
    /// The order of this list is the order of the tour. Stages with AutoNext go on by themselves
    /// after their pointer actions; the greeting, gift and play stages wait for ExitStage to be
    /// raised.
    /// </summary>
    private static List<TutorialStage> Stages(Transform gift, Transform barrel, Transform play) =>
    [
        new()
        {
            Id = "welcome",
            EnablePopup = true,
            PopupStageAction = Say(
                $"Welcome to {Stress("Craterfall")}! Shall we look round?", RelativePosition.Up, 160),
        },
        Travel("to-gift", gift),
        AwaitTap(
            "gift", Say($"Here is your daily {Stress("gift")}.\nTap to open it!", RelativePosition.Right, 560, gift)),
        Travel("to-barrel", barrel),
        new()
        {
            Id = "barrel",
            AutoNext = true,
            EnableUnmask = true,
            PointerActions = [Do(new HoldAnimation()), Do(new Delay { _delayTime = 2.2f }), Do(new ReleaseAnimation())],
            EnablePopup = true,
            PopupStageAction = Say($"Mind the {Stress("barrels")}.\nThey blow up!", RelativePosition.Right, 400),
        },
        Travel("to-play", play),
        AwaitTap("play", Say($"That is all.\nTap here to {Stress("play")}!", RelativePosition.Up, 310, play)),
    ];

    private static TutorialStage Travel(string id, Transform target) =>
        new() { Id = id, AutoNext = true, EnableUnmask = true, PointerActions = [Do(Glide, target)] };

    /// <summary>
    /// The click gesture is given no target: the Travel stage before it has already brought the
    /// pointer to the place.
    /// </summary>
    private static TutorialStage AwaitTap(string id, PopupStageAction popup) => new()
    {
        Id = id,
        EnableUnmask = true,
        PointerActions = [Do(new ClickAnimation { HoldDuration = 0.35f })],
        EnablePopup = true,
        PopupStageAction = popup,
    };

    private static PointerStageAction Do(ScriptablePointerAnimation gesture, Transform? target = null) =>
        new() { ScriptableAnimation = gesture, Target = target };

    /// <summary>
    /// The greeting and the barrel popup pass no origin; those of the gift and play stages are
    /// placed relative to their button.
    /// </summary>
    private static PopupStageAction Say(string text, RelativePosition side, float distance, Transform? origin = null) =>
        new() { PopupText = text, OriginPostion = origin, RelativePosition = side, Padding = distance };

    private static string Stress(string word) => $"<color=#e0681f>{word}</color>";
}
