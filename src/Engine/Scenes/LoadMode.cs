namespace Craterfall.Engine;

public enum LoadMode
{
    /// <summary>In place of all loaded scenes.</summary>
    Single,

    /// <summary>Beside the loaded scenes.</summary>
    Additive,
}
