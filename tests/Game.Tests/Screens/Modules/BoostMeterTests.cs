/*
 * Tests the boost meter, whose needle sweeps over slots until the player takes the boost or
 * declines. Two tests play the demo and read the outcome from the log through Outcomes. The third
 * builds a bare Arrow in a sandbox and listens to OnValueChanged, to check how far the needle
 * travels and which slots it reports.
 */
using UIModule.Roulette;

namespace Craterfall.Game.Tests;

public sealed class BoostMeterTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheResultIsTheBoostThatIsDrawnUnderTheNeedleOnEveryTickOfASweep(int meter)
    {
        var results = new HashSet<string>();
        // Each pass starts a new demo and stops it one tick later than the last, so the answers
        // fall all along the sweep.
        for (var tick = 0; tick < 150; tick++)
        {
            using var player = new ScriptedPlayer(blueprint: BoostMeterDemo.Demo.CreateBlueprint()).Tick(3 + tick);
            var manager = player.FindAll<RouletteManager>()[meter];
            var (needle, shown) = (manager.roulette._arrow._arrow, manager._label.Text);
            // The tip is a point 250 units up the needle, turned into world space so that it can
            // be compared with the slots.
            var tip = needle.ToWorld(new Vector3(0, 250, 0));
            // A lookup allows several slots to carry the same boost, which a dictionary would
            // refuse.
            var distances = manager.roulette.slicesTr.ToLookup(
                slot => $"You get {slot.Entity.GetInChildren<Label>()!.Text}",
                slot => Vector3.Distance(slot.Position, tip));

            var result = Assert.Single(Outcomes(player.Tap("resultButton", meter)));

            Assert.Equal(shown.Replace("Collect!", "You get"), result);
            // Distances are compared, not names, so when the tip lies on the border of two slots
            // either boost is accepted.
            Assert.Equal(distances.SelectMany(slots => slots).Min(), distances[result].Min(), tolerance: 0.1);
            results.Add(result);
        }

        Assert.Equal(5, results.Count);
    }

    [Theory]
    [InlineData("resultButton", 0.2, "You get x2", true)]
    [InlineData("resultButton", 0.95, "You get x5", true)]
    [InlineData("declineButton", 0.2, "OnDecline", false)]
    [InlineData("declineButton", 0.95, "OnDecline", false)]
    public void AnAnswerStopsTheNeedleAndCountsOnce(string button, double seconds, string outcome, bool punches)
    {
        using var player = new ScriptedPlayer(blueprint: BoostMeterDemo.Demo.CreateBlueprint()).Wait(seconds);
        var needle = player.FindAll<Arrow>()[0]._arrow;
        var place = needle.Position;

        player.Tap(button).Tick(2);
        // Only taking the boost enlarges the needle for a moment; declining leaves its size alone.
        Assert.Equal(punches, needle.LocalScale.X > 1);

        // Both buttons are tried again after the answer, and neither may log a second outcome or
        // move the needle.
        player.Tap("resultButton").Tap("declineButton").Wait(1);
        Assert.Equal([outcome], Outcomes(player));
        Assert.Equal(place, needle.Position);
        Assert.Equal(1, needle.LocalScale.X, tolerance: 0.001);
    }

    /// <summary>
    /// An angle of 0 selects the straight track, where reach is half the width less the margin:
    /// 1000 / 2 - 50 = 450. On a dial it is half the angle, 120 giving 60, but 180 stops at 89.
    /// </summary>
    [Theory]
    [InlineData(5, 180, 89)]
    [InlineData(4, 120, 60)]
    [InlineData(3, 240, 120)]
    [InlineData(5, 0, 450)]
    [InlineData(4, 0, 450)]
    [InlineData(1, 0, 450)]
    public void ASweepReachesBothEndsAndReportsEachSlotInTurn(int slots, float angle, float reach)
    {
        using var sandbox = new Sandbox();
        var pivot = sandbox.Add(new Entity("Pivot"));
        pivot.Add(new CanvasGroup());
        var arrow = pivot.Add(new Arrow { _arrow = pivot.AddChild(new Entity("Needle")).Transform });
        var reported = new List<int>();
        arrow.OnValueChanged += reported.Add;

        arrow.Init(angle == 0
            ? new Arrow.Data(slots, 2, 0, new Vector2(1000, 100), 50)
            : new Arrow.Data(slots, angle, 0, 2, 0));
        Assert.Equal(-reach, ToTheRight(), tolerance: 0.01);
        sandbox.Run(1.5);
        Assert.Equal(reach, ToTheRight(), tolerance: 0.01);
        sandbox.Run(1);

        // Five slots give 0 1 2 3 4 3 2 1 0: the far slot is reported once at the turn, and a
        // single slot gives just 0.
        Assert.Equal([.. Enumerable.Range(0, slots), .. Enumerable.Range(0, slots - 1).Reverse()], reported);

        // A straight track moves the needle and a dial turns the pivot. The value that is not in
        // use stays zero, so one formula serves both.
        float ToTheRight() => arrow._arrow.LocalPosition.X - pivot.Transform.LocalAngle;
    }

    private static List<string> Outcomes(ScriptedPlayer player) =>
        player.Host.TakeLogged(LogLevel.Info).FindAll(line => line.StartsWith("You get") || line == "OnDecline");
}
