/*
 * Holds the values of a level file as parsed, with defaults for the keys a designer leaves out. It
 * checks nothing itself: LevelSource refuses bad values, and LevelBaker fills in what is still
 * null.
 */
using Craterfall.Design;
using Evnironment;

namespace Craterfall.Headless;

/// <summary>A level as a designer writes it; docs/levels.md explains each key.</summary>
public sealed class LevelFile
{
    public enum Side
    {
        Left,
        Right,
    }

    public string Idea { get; init; } = "";

    public BackgroundType World { get; init; }

    public BackForGroundType? Terrain { get; init; }

    public float ViewHeight { get; init; } = 12;

    public float CameraY { get; init; }

    public int Shots { get; init; } = 3;

    public int Reward { get; init; } = 150;

    public bool Hint { get; init; }

    public LandShape[] Land { get; init; } = [];

    public BakedLevel.Hole[] Holes { get; init; } = [];

    /// <summary>
    /// Nullable so that a missing player can be reported by LevelSource; later code counts on it
    /// being there.
    /// </summary>
    public Figure? Player { get; init; }

    public Figure[] Enemies { get; init; } = [];

    public Figure[] Hostages { get; init; } = [];

    public Barrel[] Barrels { get; init; } = [];

    public Stone[] Stones { get; init; } = [];

    public Bouncer[] Bouncers { get; init; } = [];

    public Shape[] Obstacles { get; init; } = [];

    /// <summary>
    /// A written terrain wins; otherwise the world decides, and worlds not named here get Type5.
    /// </summary>
    public BackForGroundType DefaultTerrain => Terrain ?? World switch
    {
        BackgroundType.Forest => BackForGroundType.Type1,
        BackgroundType.Beach => BackForGroundType.Type3,
        _ => BackForGroundType.Type5,
    };

    /// <summary>
    /// Without a side, the baker turns the figure towards the one it watches.
    /// </summary>
    public sealed record Figure(Vector2 At, Side? Faces = null);

    /// <summary>
    /// The position is the point it stands on, not its middle.
    /// </summary>
    public sealed record Barrel(Vector2 At, float Diameter = 4.5f);

    public sealed record Stone(Vector2 At, Vector2 Size, float Angle = 0, bool Fixed = false, float? Mass = null);

    public sealed record Bouncer(Vector2 At, Vector2 Size, float Angle = 0);
}
