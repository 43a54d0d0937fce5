using System.Text.Json.Serialization;

namespace Craterfall.Headless;

/// <summary>A place on the screen as scripts and pictures count it: pixels from the top left.</summary>
public sealed record Spot(
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Name, int X, int Y)
{
    public static Spot At(Vector2 screenPoint, string? name = null) =>
        new(name, (int)MathF.Round(screenPoint.X), (int)MathF.Round(Screen.Height - screenPoint.Y));

    public static Vector2 ToScreen(double x, double y) => new((float)x, Screen.Height - (float)y);
}
