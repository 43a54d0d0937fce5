namespace UIModule.Tutorials;

/// <summary>On which side of its origin a popup stands.</summary>
public enum RelativePosition
{
    Up,
    Down,
    Left,
    Right,
    UpRight,
    UpLeft,
    DownRight,
    DownLeft,
}
