/*
 * Puts two meters with the same slices on one screen, each wired to its own RouletteManager,
 * buttons and outcome label. A button press goes to the manager, which reports to this component
 * as its listener. Announce shows the outcome and schedules RunAgain, which restores the prompt
 * and activates the manager, so the cycle never ends by itself.
 */
using Craterfall.Design;
using UIModule.Roulette;

namespace Craterfall.Headless;

/// <summary>The bar and the arc side by side. Each shows and logs its outcome, and then runs again.</summary>
public sealed class BoostMeterDemo : Component, IRouletteListener
{
    /// <summary>
    /// Number 0 is the bar and 1 the arc, as Build wires the bar first. The boosts expected depend
    /// on where the needle is at each tap, so changing a wait changes them. The 2.5 s wait outlasts
    /// the 2 s pause, so both meters are running again by the last tap.
    /// </summary>
    public static Demo Demo { get; } = new("boost-meter", () => ModuleStage.Of(() => [Build()]), """
        wait 0.3
        tap declineButton 1
        expect text No boost
        wait 0.6
        expect text Collect! x5
        tap resultButton 0
        expect text You get x5
        wait 2.5
        tap resultButton 1
        expect text You get x10
        wait 0.6
        """);

    private const float PauseSeconds = 2;
    private const string Prompt = "Stop the needle!";

    [Design] public required RouletteManager _manager;
    [Design] public required Label _outcome;

    private readonly DebugRouletteListener _log = new();

    public void OnGetResult(int boost)
    {
        _log.OnGetResult(boost);
        Announce($"You get x{boost}");
    }

    public void OnDecline()
    {
        _log.OnDecline();
        Announce("No boost");
    }

    protected override void Start() => _manager.SetListener(this);

    private static Entity Build()
    {
        var root = ModuleStage.NewScreen("BoostMeters");
        var left = root.AddTitledPanel("blue", "BAR", new Box(-470, -24, 900, 940));
        // Slices is called once for each meter, so that they do not share list or elements.
        Wire(left, BoostMeterLayout.AddBar(left, new Box(0, 140, 790, 220), Slices()));
        var right = root.AddTitledPanel("purple", "ARC", new Box(470, -24, 900, 940));
        Wire(right, BoostMeterLayout.AddArc(right, new Box(0, -6, 100), Slices()));
        return root;
    }

    private static List<BaseRoulette.RouletteElement> Slices() =>
    [
        new() { boost = 2, fillColor = Palette.Blue },
        new() { boost = 3, fillColor = Palette.Teal },
        new() { boost = 5, fillColor = Palette.Yellow },
        new() { boost = 10, fillColor = Palette.Red },
        new() { boost = 4, fillColor = Palette.Green },
        new() { boost = 2, fillColor = Palette.Blue },
    ];

    private static void Wire(Entity panel, BaseRoulette meter)
    {
        var result = panel.AddWideButton("resultButton", "green", "ui/coin", "Collect!", new Box(-134, -330, 520, 134));
        var decline = panel.AddWideButton("declineButton", "red", "ui/icon/close", "No", new Box(268, -330, 250, 134));
        // The manager gets the caption of the result button as its label, which is how that button
        // comes to read "Collect! x5" in the script.
        var manager = panel.Add(new RouletteManager { roulette = meter, _label = result.Caption() });
        result.OnClick.Add(manager.OnClickResult);
        decline.OnClick.Add(manager.OnClickDecline);
        var well = panel.AddImage("ui/panel/dark", new Box(0, -170, 786, 130)).Entity;
        panel.Add(new DemoManager { _rouletteManager = manager });
        panel.Add(new BoostMeterDemo
        {
            _manager = manager,
            _outcome = well.AddLabel(Prompt, 64, Box.Fill(16), Palette.Yellow),
        });
    }

    private void Announce(string outcome)
    {
        // The text stays for PauseSeconds, and the manager is not activated again until then.
        _outcome.Text = outcome;
        Tween.After(PauseSeconds, RunAgain, this);
    }

    private void RunAgain()
    {
        _outcome.Text = Prompt;
        _manager.Activate();
    }
}
