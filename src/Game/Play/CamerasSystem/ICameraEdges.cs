namespace CamerasSystem;

/// <summary>Tells characters where the screen ends.</summary>
public interface ICameraEdges
{
    /// <summary>The world x of the left edge and of the right edge.</summary>
    Vector2 GetScreenEdges();
}
