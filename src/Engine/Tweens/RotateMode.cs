namespace Craterfall.Engine;

public enum RotateMode
{
    /// <summary>The shortest way to the end angles.</summary>
    Shortest,

    /// <summary>The whole way, also beyond a full turn.</summary>
    Beyond360,
}
