namespace Craterfall.Engine;

public enum LoopType
{
    Restart,

    /// <summary>Back and forth; each way is one loop.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}
