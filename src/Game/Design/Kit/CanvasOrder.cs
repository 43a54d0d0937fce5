namespace Craterfall.Design;

/// <summary>The canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Joystick = 0;
    public const int Status = 10;
    public const int Menu = 20;

    /// <summary>The win and lose screens.</summary>
    public const int Result = 30;
    public const int Settings = 35;

    /// <summary>The shop, the wheel and the missions.</summary>
    public const int Dialog = 40;
    public const int Coins = 50;
    public const int Debug = 60;

    /// <summary>What the toolkit shows.</summary>
    public const int Prompt = 70;
    public const int Notice = 80;
    public const int Loading = 90;
}
