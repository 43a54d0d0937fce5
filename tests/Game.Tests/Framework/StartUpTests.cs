/*
 * Checks the way from the first tick to the main menu, and the lists from which BootInstaller
 * binds services and modules. The start-up tests subscribe to the OnEnter events of GameStates
 * before time moves, then pass game time and compare which states were entered and how often. The
 * private classes at the end stand in for a module, an SDK and a level component whose behaviour
 * the tests need to control.
 */
extern alias toolkit;

using Craterfall.Design;
using SaveModule;
using toolkit::Wexo.WexoToolKit.Runtime;
using WexoGames.Infrastructure;

namespace Craterfall.Game.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void GameStartsOnceWhateverTheNetworkDoes(bool onlineAtFirst, bool onlineATickLater)
    {
        using var player = new ScriptedPlayer();
        var states = new List<string>();
        GameStates.Boot.OnEnter += () => states.Add("Boot");
        // The overlay is noted together with the state, so the one comparison at the end covers
        // both the order of the states and the overlay being up during the change.
        GameStates.Loading.OnEnter += () => states.Add(player.IsOverlayShowing ? "Loading" : "bare Loading");
        GameStates.MainMenu.OnEnter += () => states.Add(player.IsOverlayShowing ? "MainMenu" : "bare MainMenu");

        player.SetNetwork(onlineAtFirst).Tick().SetNetwork(onlineATickLater).Wait(3);
        Assert.Equal(PlayState.MainMenu, player.State);
        Assert.False(player.IsOverlayShowing);

        // The update arrives when the menu is already open. It must not start the game again, so
        // the list still has to hold each state once after the wait.
        RaiseRemoteConfigUpdated();
        player.Wait(6);
        Assert.Equal(["Boot", "Loading", "MainMenu"], states);
    }

    [Fact]
    public void StartGoesOnAfterFiveSecondsWithoutRemoteConfiguration()
    {
        using var player = new ScriptedPlayer();
        // The SDK never finishes, so the start can go on only through its time limit.
        WexoToolKit.Instance.Initilize([new StuckSdk()]);
        var boots = 0;
        GameStates.Boot.OnEnter += () => boots++;

        player.Wait(4.9);
        Assert.Equal(0, boots);

        // The boot must come between 4.9 and about 5.1 seconds, which brackets the limit of five.
        player.Until(() => boots > 0, "the boot", seconds: 0.2);
        RaiseRemoteConfigUpdated();
        player.Until(PlayState.MainMenu);
        Assert.Equal(1, boots);
    }

    [Fact]
    public void PersistentSceneStandsBeforeTheFirstLevelWakes()
    {
        var level = new Witness();
        var blueprint = GameBlueprint.Create().WithLevel(() => [Entity.With(level)]);
        using var player = ScriptedPlayer.AtMenu(blueprint: blueprint);

        // The level records the loaded scenes as it wakes, so the persistent scene has to be there
        // already and not merely follow soon after.
        Assert.Equal(["PersistentScene", "CustomLevel"], level.ScenesAtWaking);
    }

    [Fact]
    public void RunThatBeginsInAnotherSceneIsSentThroughTheStartUp()
    {
        var blueprint = GameBlueprint.Create();
        blueprint.Scenes["Stray"] = () => [Entity.With(new GameBootStarter())];
        blueprint.FirstScene = "Stray";

        using var player = ScriptedPlayer.AtMenu(blueprint: blueprint);

        // The game reached its menu although it began in "Stray", and neither that scene nor its
        // GameBootStarter may be left over.
        Assert.Null(player.Runtime.Scenes.Find("Stray"));
        Assert.Empty(player.FindAll<GameBootStarter>());
    }

    [Fact]
    public void BadEntriesOfTheListsAreLoggedAndTheRestIsBound()
    {
        // An entry whose type is null still carries its names, and the log shows the short
        // ItemName.
        var gone = new ServiceInfo(null) { ItemName = "Gone", ItemFullName = "Long.Gone" };
        var installer = new BootInstaller
        {
            serviceSearcher = new() { itemInfos = [gone, new(typeof(SaveLoad))] },
            moduleSearcher = new() { itemInfos = [new(typeof(MuteModule)), new(typeof(PersistentProgress))] },
        };

        using var game = new Sandbox(new Blueprint { Context = () => Entity.With(installer) });

        // PersistentProgress is listed after the faulty module, so resolving it shows that a bad
        // entry does not stop the ones behind it.
        Assert.NotNull(game.Runtime.Container.TryResolve<PersistentProgress>());
        Assert.Equal(
            [
                "Cannot find type: Gone",
                "Cannot find type: SaveLoad",
                "Cannot initialize module with type MuteModule, cant find 'InitializeModule' method",
            ],
            game.Host.TakeLogged(LogLevel.Error));
    }

    [Fact]
    public void EveryServiceAndModuleOfTheGameIsListed()
    {
        using var game = new Sandbox();
        var listed = AppContextBuilder.Build().Require<BootInstaller>();
        var (services, modules) = (new ServiceSearcher(), new ModuleSearcher());

        services.Search();
        modules.Search();

        Assert.Equal(listed.serviceSearcher.itemInfos.ToHashSet(), services.itemInfos.ToHashSet());
        // The module search also finds MuteModule from this class, so it is added to the expected
        // set. Comparing sets leaves the order of the lists free.
        Assert.Equal([.. listed.moduleSearcher.itemInfos, new(typeof(MuteModule))], modules.itemInfos.ToHashSet());
    }

    private static void RaiseRemoteConfigUpdated() => EventsObserver.Instance.RaiseEvent("RemoteConfigUpdated", []);

    /// <summary>
    /// It has no InitializeModule method, which is what the installer complains about.
    /// </summary>
    private sealed class MuteModule : IModule;

    private sealed class StuckSdk : ISDKInit
    {
        /// <summary>
        /// Nobody completes this source, so whoever awaits the task waits forever.
        /// </summary>
        public Task InitializeAsync() => new TaskCompletionSource().Task;

        public void DebugInitilize() { }
    }

    private sealed class Witness : Component
    {
        public List<string> ScenesAtWaking { get; } = [];

        protected override void Awake() =>
            ScenesAtWaking.AddRange(Runtime.Current.Scenes.Loaded.Select(scene => scene.Name));
    }
}
