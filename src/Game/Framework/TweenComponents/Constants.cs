namespace TweenComponents;

/// <summary>For tools that list tween settings.</summary>
public static class Constants
{
    public const string InfinitySymbol = "∞";
    public const int LabelWidth = 60;
}
