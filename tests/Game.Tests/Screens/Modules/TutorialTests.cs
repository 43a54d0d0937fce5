/*
 * Plays tutorials in a sandbox and checks the order in which stages come and go, the typing and
 * place of the hint, and the hole that leads the player on. Play hooks the stage events up to the
 * diary, builds the manager and starts the tutorial, so the first stage is already on when it
 * returns. From there the tests steer by raising the manager's events and letting time run, then
 * read the diary or the drawn frame. The last test plays the demo through a scripted player
 * instead.
 */
using Craterfall.Design;
using UIModule.Tutorials;
using Stage = UIModule.Tutorials.Stage;

namespace Craterfall.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the diary starts empty. It holds +id for a
    /// stage entered, -id for one left and "end id" for a finished tutorial.
    /// </summary>
    private readonly List<string> _diary = [];

    [Fact]
    public void StagesLeaveByTheirOwnIdByTheKeywordOrByThemselves()
    {
        using var sandbox = new Sandbox();
        var manager = Play(sandbox, new() { Id = "a" }, new() { Id = "b" }, new() { Id = "c", AutoNext = true });

        // Stage a is on, so an exit meant for b is ignored, and the two refused starts only log an
        // error.
        manager.ExitStage.Raise("b");
        manager.StartTutorial.Raise("tour");
        manager.StartTutorial.Raise("other");
        sandbox.Run(1);
        Assert.Equal(["+a"], _diary);
        Assert.Equal(
            [
                "Your trying pla tutorial with id: tour while another tutorial with id: tour is active",
                "Cant find tutorial with id other",
            ],
            sandbox.Host.TakeLogged(LogLevel.Error));

        // "-1" ends whichever stage is on. The next stage is entered before the last one reports
        // its exit, hence +b before -a, and the tutorial's end comes before -c. Stage c leaves
        // without a signal, after which the same tutorial can start again.
        manager.ExitStage.Raise("-1");
        manager.ExitStage.Raise("b");
        sandbox.Tick();
        manager.StartTutorial.Raise("tour");
        Assert.Equal(["+a", "+b", "-a", "+c", "-b", "end tour", "-c", "+a"], _diary);
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void AForcedEndTakesTheStageDownAndNothingMovesItOn(double seconds, bool autoNext)
    {
        using var sandbox = new Sandbox();
        var stage = new Stage { Id = "a", AutoNext = autoNext, EnableUnmask = true, EnablePopup = true };
        stage.PopupStageAction.PopupText = "Hint";
        stage.PointerActions.Add(new() { ScriptableAnimation = new ClickAnimation { HoldDuration = 2 } });
        var manager = Play(sandbox, stage, new() { Id = "b" });
        sandbox.Run(seconds);
        Assert.NotEmpty(Draw(sandbox));

        manager.ForceExitTutorial.Raise();
        // Four seconds outlast the two-second hold, so an animation that went on running would
        // show in the frame or in the pointer's sprite.
        sandbox.Run(4);
        Assert.Empty(Draw(sandbox));
        Assert.Same(manager.Pointer._pointerRelease, manager.Pointer._image.Sprite);

        // With the tutorial over, neither signal may add to the diary. A forced end reports -a
        // before the end, the reverse of a normal finish.
        manager.ExitStage.Raise("-1");
        manager.ForceExitTutorial.Raise();
        Assert.Equal(["+a", "-a", "end tour"], _diary);
    }

    [Fact]
    public void AHintThatFollowsAnotherIsTypedOutInItsColoursAndStays()
    {
        using var sandbox = new Sandbox();
        var manager = Play(sandbox, Hint("a", "First"), Hint("b", "ab <color=#ff0000>cd</color> efg"));
        sandbox.Run(1);

        manager.ExitStage.Raise("a");
        // After 0.4 seconds only part of the text is out. Spaces and colour tags yield no letters,
        // so the full hint counts seven.
        sandbox.Run(0.4);
        Assert.Equal(["a", "b", "c red", "d red"], Letters());
        sandbox.Run(2);
        Assert.Equal(["a", "b", "c red", "d red", "e", "f", "g"], Letters());

        IEnumerable<string> Letters() => Draw(sandbox)
            .Where(item => item.Name.StartsWith("letter "))
            .Select(item => item.Name["letter ".Length..] + (item.Color == new Color(1, 0, 0) ? " red" : ""));

        static Stage Hint(string id, string text) =>
            new() { Id = id, EnablePopup = true, PopupStageAction = { PopupText = text } };
    }

    /// <summary>
    /// Left gives 900 - 100 = 800. UpRight spreads the padding over both axes, 100 / √2 = 70.71,
    /// here counted from (960, 540). The last two rows are pushed back inside: (360, 100) becomes
    /// (380, 130) and (1900, 960) becomes (1540, 950).
    /// </summary>
    [Theory]
    [InlineData(0, 0, RelativePosition.UpRight, 1030.71f, 610.71f)]
    [InlineData(900, 400, RelativePosition.Left, 800, 400)]
    [InlineData(360, 200, RelativePosition.Down, 380, 130)]
    [InlineData(1900, 860, RelativePosition.Up, 1540, 950)]
    public void TheBubbleStandsBesideItsOriginAndOnTheScreen(
        float x, float y, RelativePosition side, float atX, float atY)
    {
        using var sandbox = new Sandbox();
        var origin = new Entity("Origin") { Transform = { Position = new Vector3(x, y, 0) } }.Transform;
        var hint = new PopupStageAction { OriginPostion = origin, RelativePosition = side, Padding = 100 };

        var manager = Play(sandbox, new Stage { Id = "a", EnablePopup = true, PopupStageAction = hint });

        var position = manager.Entity.GetInChildren<TutorialPopup>()!.Transform.Position.XY();
        Assert.InRange(Vector2.Distance(position, new Vector2(atX, atY)), 0, 0.01f);
    }

    [Fact]
    public void TheHoleFollowsTheHandToButtonsAndIntoTheWorldAndOnlyItTakesTaps()
    {
        using var player = new ScriptedPlayer(blueprint: TutorialDemo.Demo.CreateBlueprint());

        player.Tap("tourButton").Tap("continueButton").Wait(5);
        Assert.Equal(["giftButton", "skipButton"], player.Buttons);

        var barrel = player.Tap("giftButton").Wait(1.5).FindAll<Transform>()
            .Single(found => found.Entity.Name == "Barrel");
        // The barrel stands in the world and the hole on the canvas, so the barrel's position is
        // projected to the screen before the two are compared.
        var hole = player.Find<CutOut>().Transform.Position.XY();
        Assert.InRange(Vector2.Distance(hole, Camera.Main!.WorldToScreen(barrel.Position)), 0, 0.01f);
        Assert.Equal(["playButton", "skipButton"], player.Wait(4).Buttons);
    }

    /// <summary>
    /// Draws one frame and gives each item's sprite name with the colour of its first vertex. An
    /// empty list means that nothing was drawn.
    /// </summary>
    private static List<(string Name, Color Color)> Draw(Sandbox sandbox)
    {
        var frame = new DrawList();
        sandbox.Runtime.Draw(frame);
        return frame.Items.ConvertAll(item => (item.Sprite.Name, frame.Vertices[item.FirstVertex].Color));
    }

    private TutorialManager Play(Sandbox sandbox, params List<Stage> stages)
    {
        // The handlers must be in place before the start is raised, because that call enters the
        // first stage at once and its + would otherwise be lost.
        foreach (var stage in stages)
        {
            stage.Events.OnStageEnter.Add(() => _diary.Add($"+{stage.Id}"));
            stage.Events.OnStageExit.Add(() => _diary.Add($"-{stage.Id}"));
        }

        var manager = TutorialLayout.Build([new Tutorial { Id = "tour", Stages = stages }]);
        manager.OnTutorialEndedEvent.RaisedWith += id => _diary.Add($"end {id}");
        sandbox.Add(manager.Entity);
        manager.StartTutorial.Raise("tour");
        return manager;
    }
}
