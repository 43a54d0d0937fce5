namespace Destructible;

/// <summary>Gives a piece of land the outlines that a cut has left of it.</summary>
public interface IColliderHandler
{
    void UpdateColliderPaths(List<List<Vector2>> paths);

    /// <summary>A world point in the frame of an unscaled transform.</summary>
    Vector2 GetRotatedLocalPosition(Vector2 point, Transform from);
}
