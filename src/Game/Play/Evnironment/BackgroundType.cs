namespace Evnironment;

/// <summary>The worlds that levels are set in.</summary>
public enum BackgroundType
{
    Forest,
    Beach,
    Space,
}
