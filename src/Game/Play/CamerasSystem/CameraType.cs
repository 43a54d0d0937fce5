namespace CamerasSystem;

/// <summary>The four views of a level.</summary>
public enum CameraType
{
    General = 0,
    Aim = 1,
    Win = 2,
    Lose = 3,
}
