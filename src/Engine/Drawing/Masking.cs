namespace Craterfall.Engine;

/// <summary>How something drawn uses the mask, which is empty at the start of the world and of each canvas.</summary>
public enum Masking
{
    None,

    /// <summary>Drawn, and added to the mask wherever it is at least half opaque.</summary>
    Mark,

    /// <summary>Added to the mask without being seen.</summary>
    MarkOnly,

    /// <summary>Seen only where the mask has been marked.</summary>
    Inside,

    /// <summary>Seen only where the mask has not been marked.</summary>
    Outside,
}
