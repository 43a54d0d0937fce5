/*
 * Puts each toolkit view on a forest backdrop and gives it a script. There are two forms of
 * Staged: one takes a function that builds entities, the other a method that shows a view and is
 * handed a way to write a caption. The second wraps the first and starts the toolkit before the
 * view. Captions written by the views' callbacks are what the scripts check.
 */
extern alias toolkit;

using Craterfall.Design;
using toolkit::Wexo.WexoToolKit.Runtime;

namespace Craterfall.Headless;

/// <summary>The toolkit's example scene, and each of its views on an empty stage.</summary>
public static class ToolkitDemos
{
    public static Demo Example { get; } = new("example", () => Staged(() => [ExampleScene.Build()]), """
        wait 0.2
        click 200 200
        expect text Level = 1
        wait 0.2
        tap rw
        expect text Level completed = 1
        wait 0.3
        """);

    public static Demo Consent { get; } = new("consent", () => Staged(ShowConsent), """
        tap privacyPolicy
        tap continue
        expect text Consent given
        tap privacyPolicy
        wait 0.3
        """);

    public static Demo Rating { get; } = new("rating", () => Staged(ShowRating), """
        wait 0.6
        tap star 4
        tap okButton
        wait 1.4
        expect text The store was asked for its review
        tap star 3
        wait 0.8
        """);

    public static Demo Console { get; } = new("console", () => Staged(ShowConsole), """
        tap debugButton
        tap InputValue
        type 12
        tap LoadLevel
        expect text Heard: load level 12
        wait 0.3
        """);

    /// <summary>
    /// The compiler picks the overload by shape: a lambda without parameters lands here, while
    /// ShowConsent and the others, which take a caption writer, go to the one below.
    /// </summary>
    private static Blueprint Staged(Func<IEnumerable<Entity>> build) =>
        new Blueprint { FirstScene = "Demo", Scenes = { ["Demo"] = () => [Scenery(), .. build()] } }.WithToolkit();

    /// <param name="show">Run once the toolkit stands; it is given a way to write a caption under the view.</param>
    private static Blueprint Staged(Action<Action<string>> show) => Staged(() =>
    {
        var root = Elements.NewCanvas("Caption", CanvasOrder.Notice).Entity;
        var caption = root.AddLabel("", 48, new Box(0, 80, 1600, 70).From(Edge.Bottom));
        // Puts the work off until the component starts, since the toolkit's instance is needed by
        // then. Initilize has to come before show, which already uses the toolkit.
        root.Add(new Starter(() =>
        {
            WexoToolKit.Instance.Initilize();
            show(text => caption.Text = text);
        }));
        return [root];
    });

    private static Entity Scenery()
    {
        var root = Elements.NewCanvas("Scenery", CanvasOrder.Joystick).Entity;
        root.AddImage("backgrounds/Forest", Box.Fill()).PreservesAspect = false;
        return root;
    }

    private static void ShowConsent(Action<string> say)
    {
        var settings = SDKSettings.Instance.userConcentSettings;
        // On consent it writes the caption and, 1 s later, calls ShowConsent again for a new view,
        // so the demo never runs dry.
        settings.userConsentUITemplate!.Instantiate().SetUp(settings.privacyPolicyLink, () =>
        {
            say("Consent given");
            Tween.After(1, () => ShowConsent(say));
        });
    }

    private static void ShowRating(Action<string> say)
    {
        // Subscribes once, outside Open. Open passes itself as the callback of ShowRateUs, so the
        // view returns without adding a second subscription.
        EventsObserver.Instance.SubscribeToEvent(
            nameof(RateUsEnum.RequestNativeShow), _ => say("The store was asked for its review"));
        Open();

        static void Open() => WexoToolKit.Instance.RateUsManager.ShowRateUs(Open);
    }

    private static void ShowConsole(Action<string> say)
    {
        // Each handler only writes what it heard, so typing 12 and tapping LoadLevel gives "Heard:
        // load level 12". They are all added before the console is started.
        DebugConsoleHandler.OnCompleteLevel.Add(() => say("Heard: complete level"));
        DebugConsoleHandler.OnFailLevel.Add(() => say("Heard: fail level"));
        DebugConsoleHandler.OnNextLevelClick.Add(() => say("Heard: load next level"));
        DebugConsoleHandler.OnLevelClick.Add(level => say($"Heard: load level {level}"));
        DebugConsoleHandler.OnShowMediationDebugger.Add(() => say("Heard: show mediation debugger"));
        new EditorImplementation().Start(DebugConsoleHandler.Instance);
    }

    /// <summary>
    /// Turns a plain action into a component, so that it runs as part of the scene's start and not
    /// while the scene is being built.
    /// </summary>
    private sealed class Starter(Action start) : Component
    {
        protected override void Start() => start();
    }
}
