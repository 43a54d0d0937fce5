namespace Destructible;

/// <summary>Cleans what a cut leaves.</summary>
public interface IPathCalculator
{
    /// <summary>Thins the outlines in place and returns those that are worth keeping.</summary>
    List<List<Vector2>> FilterPaths(List<List<Vector2>> paths);
}
