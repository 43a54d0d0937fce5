/*
 * Checks when components receive their hooks: on entering a scene, on each tick, on being hidden,
 * destroyed or carried through a scene change, and on quitting. Noting builds entities whose Diary
 * writes into the shared _lines, and the tests compare that list with the expected order. Hooks
 * run while objects are added, ticked or disposed of, so several tests clear the list first to
 * leave out the lines of their setup.
 */
namespace Craterfall.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _lines = [];

    [Fact]
    public void ATemplateSleepsAndALivingObjectRunsItsHooksInOrder()
    {
        using var game = new Sandbox();
        var parent = Noting("parent");
        parent.AddChild(Noting("child"));
        // The parent is not in any scene yet, so ticking must not wake it.
        game.Tick();
        Assert.Empty(_lines);

        game.Add(parent);
        game.Tick();
        // Destroy only marks the object: it still exists, gets one more update in the next tick
        // and is gone after it. That is why the expected text holds two rounds of updates.
        parent.Destroy();
        Assert.True(parent.Exists());
        game.Tick();

        Assert.False(parent.Exists());
        Assert.Equal(
            "parent awake, parent enable, child awake, child enable, parent start, child start, " +
            "parent update, child update, parent update, child update, " +
            "parent disable, child disable, parent destroy, child destroy",
            string.Join(", ", _lines));
    }

    [Fact]
    public void AnObjectShownAgainUpdatesOnceATickAndDoesNotStartAgain()
    {
        using var game = new Sandbox();
        var entity = game.Add(Noting("a"));
        game.Tick();
        _lines.Clear();

        entity.SetActive(false);
        // Hiding and showing within one tick must not enrol the object twice, so one update
        // follows, without a second start.
        entity.SetActive(true);
        game.Tick();

        Assert.Equal(["a disable", "a enable", "a update"], _lines);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheOthersStillRun()
    {
        using var game = new Sandbox();
        // This diary has a list of its own and is added first, so its exception comes before
        // "later" has had its turn.
        game.Add(new Diary([]) { OnUpdate = () => throw new InvalidOperationException("boom") });
        game.Add(Noting("later"));

        game.Tick();

        Assert.Contains("boom", Assert.Single(game.Host.TakeLogged(LogLevel.Error)));
        Assert.Contains("later update", _lines);
    }

    [Fact]
    public void QuittingTellsEveryoneBeforeAnythingIsDestroyedAndTheNextRunStartsClean()
    {
        var counter = new RunLocal<int>();
        using (var game = new Sandbox())
        {
            game.Add(Noting("a"));
            game.Add(Noting("b"));
            counter.Value = 7;
            _lines.Clear();
        }

        // Both quit lines come before any disable. After that each root is disabled and destroyed
        // in turn, whereas a parent and child destroyed together are all disabled first.
        Assert.Equal(["a quit", "b quit", "a disable", "a destroy", "b disable", "b destroy"], _lines);
        using var next = new Sandbox();
        // The value belonged to the run that ended, so a new Sandbox reads the default of 0, not
        // 7.
        Assert.Equal(0, counter.Value);
    }

    [Fact]
    public void ScenesLoadInTheOrderRequestedAndABrokenOneLeavesTheOthersStanding()
    {
        var blueprint = new Blueprint { FirstScene = "Boot" };
        blueprint.Scenes["Boot"] = () => [Noting("boot"), Noting("kept")];
        blueprint.Scenes["Menu"] = () => [Noting("menu")];
        blueprint.Scenes["Level"] = () => [Noting("level")];
        // The failure happens while the scene's entities are being made, when the file is read.
        blueprint.Scenes["Broken"] = () => [new Entity(Content.ReadText("levels/missing.json"))];
        using var game = new Sandbox(blueprint);
        var scenes = game.Runtime.Scenes;
        game.Tick();
        // Boot makes "boot" and then "kept", so index 1 is "kept", which must survive the change
        // to Menu.
        scenes.FindAll<Diary>()[1].Entity.KeepAcrossScenes();
        _lines.Clear();

        scenes.LoadAsync("Menu", LoadMode.Single);
        scenes.LoadAsync("Level", LoadMode.Additive);
        // A Single load replaces the loaded scenes, yet this one fails, so Menu and Level must
        // remain.
        var broken = scenes.LoadAsync("Broken", LoadMode.Single);
        game.Tick(3);

        Assert.Equal(
            ["boot destroy", "menu awake", "level awake"],
            _lines.Where(line => line.EndsWith("destroy") || line.EndsWith("awake")));
        Assert.Equal(["Menu", "Level"], scenes.Loaded.Select(scene => scene.Name));
        Assert.True(broken.Failed);
        var error = Assert.Single(game.Host.TakeLogged(LogLevel.Error));
        Assert.Contains("content/levels/missing.json: there is no such file", error);
    }

    [Fact]
    public void ADestroyedObjectCannotBeBroughtBackIntoItsScene()
    {
        var game = new Sandbox();
        var land = game.Add(new Entity("land"));
        var rider = land.AddChild(new Entity("rider"));
        // DestroyNow acts at once, while Destroy waits for the tick, so the rider is already dead
        // when it asks to become a root.
        land.DestroyNow();

        rider.Transform.SetParent(null);

        // Quitting comes after the check, because with the rider among its roots the scene would never unload.
        Assert.Empty(game.Runtime.Scenes.Active.FindAll<Transform>().FindAll(found => found.IsDestroyed));
        game.Dispose();
    }

    /// <summary>
    /// The entity comes back outside any scene; it stays silent until it is added to a game or
    /// returned by a scene's factory.
    /// </summary>
    private Entity Noting(string name) => new Entity(name).Add(new Diary(_lines)).Entity;
}
