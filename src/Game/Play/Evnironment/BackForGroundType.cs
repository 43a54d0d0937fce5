namespace Evnironment;

/// <summary>The terrain textures: soil, clay rock, sand, sandstone and space rock.</summary>
public enum BackForGroundType
{
    Type1,
    Type2,
    Type3,
    Type4,
    Type5,
}
