using Evnironment;
using StaticData;

namespace Craterfall.Design;

/// <summary>
/// A win and a loss that nobody sees, played on another thread while the real game starts. Code is compiled and content
/// parsed on first use, which would otherwise make the player's first shot and first blast stutter.
/// </summary>
public static class WarmUp
{
    private const int TicksBetweenFrames = 4;
    private const float WinningAim = 5;
    private const float LosingAim = -80;

    /// <summary>One level shot fells the pillar and sets off the barrel, which throws everything round it.</summary>
    private static readonly BakedLevel Level = new(
        BackgroundType.Forest,
        Shots: 1,
        Reward: 0,
        HasHint: false,
        CameraY: 2,
        GeneralOffset: 3,
        Land: [Block(new(0, -2), new(30, 4)), Block(new(1, 2), new(0.4f, 4)), Block(new(5, 0.5f), new(1), false)],
        Holes: [],
        Figures:
        [
            new(CharacterType.Player, new(-4, 0), FacesRight: true),
            new(CharacterType.Hostage, new(-7, 0), FacesRight: true),
            new(CharacterType.Enemy, new(2.8f, 0), FacesRight: false),
            new(CharacterType.Enemy, new(3.8f, 0), FacesRight: false),
        ],
        Barrels: [new(new(1.7f, 0.43f), Angle: 0, Diameter: 4.5f)],
        Stones: [new(new(5, 1.5f), Angle: 0, new(1), IsFixed: false, Mass: 2)],
        Bouncers: [new(new(7, 1), Angle: 0, new(1))],
        Obstacles: [new(new(9, 0), Rect.Around(default, new(1)).Corners())]);

    /// <summary>Gives the sprites that came into view during play, each with its greatest magnification.</summary>
    public static Task<Dictionary<Sprite, float>> Start(HeadlessHost? host = null) =>
        Task.Factory.StartNew(() => Play(host ?? new HeadlessHost()), TaskCreationOptions.LongRunning);

    private static Dictionary<Sprite, float> Play(HeadlessHost host)
    {
        var blueprint = GameBlueprint.Create();
        blueprint.OtherScenes = _ => LevelScene.Build(Level);
        var frame = new DrawList();
        Dictionary<Sprite, float> atMenu = [], inPlay = [];
        foreach (var degrees in (float[])[WinningAim, LosingAim])
        {
            using var runtime = new Runtime(host, blueprint);
            runtime.Start();
            Run(runtime, seconds: 1.5, atMenu);
            host.Send(new InputEvent(InputKind.Down, JoystickBuilder.Centre));
            host.Send(new InputEvent(InputKind.Move, JoystickBuilder.Centre + (Angles.ToDirection(degrees) * 200)));
            Run(runtime, seconds: 0.5, inPlay);
            host.Send(new InputEvent(InputKind.Up, runtime.Input.Position));
            Run(runtime, seconds: 5, inPlay);
        }

        return inPlay.ExceptBy(atMenu.Keys, shown => shown.Key).ToDictionary();

        void Run(Runtime runtime, double seconds, Dictionary<Sprite, float> shown)
        {
            for (var ticks = 0; ticks < Time.ToTicks(seconds); ticks += TicksBetweenFrames)
            {
                for (var i = 0; i < TicksBetweenFrames; i++)
                {
                    host.Tick(runtime);
                }

                runtime.Draw(frame);
                foreach (var item in frame.Items)
                {
                    shown[item.Sprite] = Math.Max(shown.GetValueOrDefault(item.Sprite), item.Magnification);
                }
            }
        }
    }

    private static BakedLevel.Piece Block(Vector2 centre, Vector2 size, bool isFixed = true) => new(
        "Block", BackForGroundType.Type1, isFixed, Mass: 2, centre, 0, default, Rect.Around(default, size).Corners());
}
