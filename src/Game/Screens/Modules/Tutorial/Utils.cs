/*
 * Turns a popup's side into a direction with y pointing up. Normalizing makes a padding reach
 * equally far on a diagonal: UpRight's (1, 1, 0) becomes about (0.71, 0.71, 0). A value outside
 * the enum throws.
 */
namespace UIModule.Tutorials;

/// <summary>Places and directions on the screen.</summary>
public static class Utils
{
    public static Vector3 GetScreenCenter() => Screen.Centre.WithZ();

    /// <summary>A unit vector.</summary>
    public static Vector3 RelativeToVector(RelativePosition relative) => Vector3.Normalize(relative switch
    {
        RelativePosition.Up => new(0, 1, 0),
        RelativePosition.Down => new(0, -1, 0),
        RelativePosition.Left => new(-1, 0, 0),
        RelativePosition.Right => new(1, 0, 0),
        RelativePosition.UpRight => new(1, 1, 0),
        RelativePosition.UpLeft => new(-1, 1, 0),
        RelativePosition.DownRight => new(1, -1, 0),
        RelativePosition.DownLeft => new(-1, -1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(relative), relative, null),
    });
}
