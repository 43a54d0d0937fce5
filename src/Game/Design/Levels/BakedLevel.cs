using Evnironment;
using StaticData;

namespace Craterfall.Design;

/// <summary>A level as content/scenes holds it: every outline finished and everything at its place of rest.</summary>
/// <param name="GeneralOffset">The margin round the characters that gives the view its authored height.</param>
public sealed record BakedLevel(
    BackgroundType World,
    int Shots,
    int Reward,
    bool HasHint,
    float CameraY,
    float GeneralOffset,
    BakedLevel.Piece[] Land,
    BakedLevel.Hole[] Holes,
    BakedLevel.Figure[] Figures,
    BakedLevel.Barrel[] Barrels,
    BakedLevel.Stone[] Stones,
    BakedLevel.Bouncer[] Bouncers,
    BakedLevel.Obstacle[] Obstacles)
{
    public static string PathOf(string name) => $"scenes/{name}.json";

    public sealed record Piece(
        string Name,
        BackForGroundType Terrain,
        bool IsFixed,
        float Mass,
        Vector2 At,
        float Angle,
        Vector2 TextureOffset,
        Vector2[] Points);

    public sealed record Hole(Vector2 At, float Radius);

    public sealed record Figure(CharacterType Kind, Vector2 At, bool FacesRight);

    public sealed record Barrel(Vector2 At, float Angle, float Diameter);

    public sealed record Stone(Vector2 At, float Angle, Vector2 Size, bool IsFixed, float Mass);

    public sealed record Bouncer(Vector2 At, float Angle, Vector2 Size);

    public sealed record Obstacle(Vector2 At, Vector2[] Points);
}
