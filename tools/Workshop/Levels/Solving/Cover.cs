using CamerasSystem;
using Enemy;
using GameCharacter;
using GameInput;
using Hostage;
using PhysicalObjects;
using Player;
using WeaponProjectile;

namespace Craterfall.Workshop;

/// <summary>
/// What of a level hides under the joystick's ring or the in-level display, as the general view shows it: the
/// characters and barrels at the start, and where some shots blast and kill enemies. Everything named is under the
/// joystick unless it says otherwise.
/// </summary>
internal static class Cover
{
    /// <summary>Screen pixels round the joystick's ring that must stay clear too.</summary>
    private const float Margin = 30;

    /// <summary>How long the main menu takes to give way to the display.</summary>
    private const double SettlingSeconds = 1;

    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>Plays the shots and describes each thing that is covered, or nothing.</summary>
    public static List<string> Find(Trial trial, float[] shots)
    {
        using var player = trial.Start();
        var scene = player.Runtime.Scenes.Active;
        var view = scene.FindAll<CamerasController>()[0].GetCameraRig(CameraType.General)!.View;
        var joystick = player.Find<Joystick>();
        var ring = ScreenRect(joystick.background);
        var atStart = scene.FindAll<Character>().Select(character => (Name(character), character._baseCollider.Bounds))
            .Concat(scene.FindAll<ExplosiveBarrel>().Select(barrel => ("a barrel", barrel._collider.Bounds)))
            .Select(thing => (What: At(thing.Item1)(thing.Bounds.Centre), Rect: OnScreen(thing.Bounds)))
            .ToList();

        var (blasts, deaths, display, playing) = (new Blasts(), new List<Vector2>(), new List<Rect>(), 0);
        player.Ticked += () =>
        {
            blasts.Look(player.Runtime.Scenes.Active);
            playing = player.State == PlayState.Game ? playing + 1 : 0;
            if (playing == Time.ToTicks(SettlingSeconds) && display is [])
            {
                display = Display(joystick);
            }
        };
        foreach (var enemy in scene.FindAll<EnemyController>())
        {
            enemy.OnCharacterKilled += killed => deaths.Add(killed._baseCollider.Bounds.Centre);
        }

        player.Play(shots);
        return
        [
            .. atStart.Where(thing => IsUnder(ring, thing.Rect)).Select(thing => $"{thing.What} at the start"),
            .. atStart.Where(thing => display.Exists(part => part.Intersect(thing.Rect).Size is { X: > 0, Y: > 0 }))
                .Select(thing => $"{thing.What} at the start, under the display"),
            .. blasts.Centres.Where(IsCovered).Select(At("a blast")),
            .. deaths.Where(IsCovered).Select(At("an enemy's death")),
        ];

        Rect OnScreen(Rect world) => new(
            (world.Min - view.Min) / view.Size * Screen.Size, (world.Max - view.Min) / view.Size * Screen.Size);

        bool IsCovered(Vector2 world) => IsUnder(ring, OnScreen(new Rect(world, world)));
    }

    private static Func<Vector2, string> At(string what) =>
        world => FormattableString.Invariant($"{what} at ({world.X:0.0}, {world.Y:0.0})");

    private static string Name(Character character) => character switch
    {
        PlayerController => "the hero",
        HostageController => "a hostage",
        _ => "an enemy",
    };

    /// <summary>Whether the rectangle comes within the margin of the ring.</summary>
    private static bool IsUnder(Rect ring, Rect rect) =>
        Vector2.Distance(ring.Centre, Vector2.Clamp(ring.Centre, rect.Min, rect.Max)) < (ring.Size.X / 2) + Margin;

    /// <summary>Everything drawn in front of the level while it is played, but the joystick.</summary>
    private static List<Rect> Display(Joystick joystick)
    {
        var own = joystick.Entity.GetInParents<Canvas>();
        return
        [
            .. Canvas.Showing()
                .Where(placed => placed is { Alpha: > 0, Renderer: Graphic { Color.A: > 0 } graphic } &&
                    graphic.Entity.GetInParents<Canvas>() != own)
                .Select(placed => ScreenRect(((Graphic)placed.Renderer).RectTransform).Intersect(WholeScreen))
                .Where(rect => rect.Size is { X: > 0, Y: > 0 }),
        ];
    }

    private static Rect ScreenRect(RectTransform rect)
    {
        var (canvas, world) = (rect.Entity.GetInParents<Canvas>()!, rect.WorldRect);
        return new Rect(canvas.WorldToScreen(world.Min.WithZ()), canvas.WorldToScreen(world.Max.WithZ()));
    }

    /// <summary>Follows projectiles and barrels from tick to tick, and notes where each one went off.</summary>
    private sealed class Blasts
    {
        private readonly Dictionary<Component, Vector2> _flying = [];

        public List<Vector2> Centres { get; } = [];

        public void Look(Scene scene)
        {
            foreach (var (thing, last) in _flying.Where(pair => !pair.Key.Entity.IsActiveInScene).ToList())
            {
                Centres.Add(last);
                _flying.Remove(thing);
            }

            foreach (var projectile in scene.FindAll<ProjectileCutter>())
            {
                _flying[projectile] = projectile._explosionPoint.Position.XY();
            }

            foreach (var barrel in scene.FindAll<ExplosiveBarrel>())
            {
                _flying[barrel] = barrel.Transform.Position.XY();
            }
        }
    }
}
