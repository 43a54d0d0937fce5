/*
 * Tells how a LoadHandle's request stands; None, the zero value, is where it starts.
 */
namespace Craterfall.Engine;

public enum LoadStatus
{
    /// <summary>Not finished.</summary>
    None,
    Succeeded,
    Failed,
}
