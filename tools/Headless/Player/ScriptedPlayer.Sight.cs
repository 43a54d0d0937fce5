/*
 * Reads the state of the running game for scripts, reports and checks. Services are looked up once
 * after each start and kept in fields, while scene objects are searched for anew on each call.
 * Reads of the container, the scenes, the canvases and the wallet go through Look, which first
 * makes this player's runtime the current one.
 */
using Craterfall.Design;
using GameInput;
using LevelFlow;
using SaveModule;
using Trajectory;
using WexoGames.Infrastructure;
using WexoGames.Modules.LevelModule;
using WexoGames.Services.StateMachine;

namespace Craterfall.Headless;

// What the player can see, and what a test may look at behind the screen.
public sealed partial class ScriptedPlayer
{
    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>
    /// These belong to one runtime. FindServices fills them after each start, a restart included,
    /// and null means that the blueprint has no such service.
    /// </summary>
    private StateMachineService? _machines;
    private PersistentProgress? _progress;
    private LoadingScreen? _overlay;

    /// <summary>
    /// The current state's name loses its last five letters and is parsed, so MainMenuState gives
    /// MainMenu. A new state of the loop needs a member in PlayState, or the parse throws. A
    /// missing service, machine or current state gives None.
    /// </summary>
    public PlayState State =>
        _machines?.HasStateMachine(StateMachineNames.GameLoopStateMachine) == true &&
        _machines.GetStateMachine(StateMachineNames.GameLoopStateMachine).CurrentState is { } state
            ? Enum.Parse<PlayState>(state.Name.AsSpan()[..^"State".Length])
            : PlayState.None;

    public bool IsOverlayShowing => _overlay is { Canvas.Enabled: true };

    /// <summary>
    /// Ask this before reading Progress, which throws when there is no record.
    /// </summary>
    public bool HasProgress => _progress?.GameData is not null;

    /// <summary>The live progress record.</summary>
    public GameData Progress => _progress?.GameData ?? throw new PlayException("No progress is loaded.");

    /// <summary>
    /// The wallet is reached through a static member, so without Look it could be that of another
    /// player on this thread.
    /// </summary>
    public int Coins => Look(() => GameAssets.Wallet.Value.Coins);

    /// <summary>The names of the buttons that a tap would reach.</summary>
    public List<string> Buttons => TappableButtons().ConvertAll(button => button.Entity.Name);

    /// <summary>The texts being drawn, back to front.</summary>
    public List<string> Texts => Look(() =>
        Canvas.Showing().Where(IsVisibleText).Select(placed => ((Label)placed.Renderer).Text).ToList());

    /// <summary>The joystick's centre, while a press would reach it.</summary>
    public Vector2? Joystick =>
        Look(() => Runtime.Input.GraphicAt(JoystickBuilder.Centre))?.Entity.Get<Joystick>() is null
            ? null
            : JoystickBuilder.Centre;

    /// <summary>Where the aim preview's dots are drawn now.</summary>
    public List<Vector2> Dots => FindAll<TrajectoryView>()
        .SelectMany(view => view._trajectoryPointsHolder.Entity.GetAllInChildren<SpriteRenderer>())
        .Where(dot => dot.IsRunning)
        .Select(dot => dot.Transform.Position.XY())
        .ToList();

    public T Resolve<T>()
        where T : class => Look(Runtime.Container.Resolve<T>);

    /// <summary>The components of that type, in every scene.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Look(() => Runtime.Scenes.FindAll<T>(includeInactive));

    /// <summary>The only component of that type.</summary>
    public T Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).Single();

    /// <summary>
    /// Progress values are null without a record, and shots and enemies are null without a level.
    /// Coins need a test of their own, because they come from the wallet and not from the record.
    /// </summary>
    public Report Report()
    {
        var data = _progress?.GameData;
        var level = FindAll<GamePlayController>().LastOrDefault();
        return new Report
        {
            State = State,
            Level = data?.LevelNumber,
            LevelIndex = data?.LevelIndex,
            Cycle = data?.CycleNumber,
            Coins = data is null ? null : Coins,
            Weapon = data?.CurrentWeaponType,
            Skin = data?.CurrentSkinType,
            ShotsLeft = level?.ShotsLeft,
            Enemies = level?.EnemiesLeft,
            Dots = Dots.Count,
            Joystick = Joystick is { } centre ? Spot.At(centre) : null,
            Buttons = TappableButtons().ConvertAll(button => Spot.At(button.ScreenCentre, button.Entity.Name)),
            Texts = Texts,
        };
    }

    /// <summary>
    /// A sliver on the screen is enough here, whereas Proofreader wants the whole label inside.
    /// </summary>
    private static bool IsVisibleText(Placed placed)
    {
        if (placed is not { Alpha: > 0, Renderer: Label { Text.Length: > 0, Color.A: > 0 } label })
        {
            return false;
        }

        var (canvas, rect) = (label.Entity.GetInParents<Canvas>()!, label.RectTransform.WorldRect);
        // The canvas turns both corners into pixels, since the screen and the clip can be compared
        // with the label only in the same units.
        var onScreen = new Rect(canvas.WorldToScreen(rect.Min.WithZ()), canvas.WorldToScreen(rect.Max.WithZ()));
        return onScreen.Intersect(WholeScreen).Intersect(placed.Clip ?? WholeScreen).Size is { X: > 0, Y: > 0 };
    }

    /// <summary>
    /// Without a name, buttons of any name pass. The centre must be on the screen because that is
    /// the point TryTap clicks. The order is that of the search, and the index given to Tap counts
    /// along it.
    /// </summary>
    private List<Button> TappableButtons(string? name = null) => FindAll<Button>().FindAll(button =>
        (name is null || button.Entity.Name == name) && button.IsTappable && WholeScreen.Contains(button.ScreenCentre));

    /// <summary>Another player may have had this thread since.</summary>
    private T Look<T>(Func<T> look)
    {
        Runtime.MakeCurrent();
        return look();
    }

    /// <summary>A blueprint other than the game's may have none of them.</summary>
    private void FindServices()
    {
        // A miss leaves null, which then reads as the state None, no progress and no overlay.
        _machines = Runtime.Container.TryResolve<StateMachineService>();
        _progress = Runtime.Container.TryResolve<PersistentProgress>();
        _overlay = Runtime.Container.TryResolve<ILoadingScreen>() as LoadingScreen;
    }
}
