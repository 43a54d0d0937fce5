namespace Pool;

/// <summary>The keys of the object pools.</summary>
public enum PoolName : byte
{
    Cutters,
    StarsCutters,
    Mask,
    Lazer,
}
