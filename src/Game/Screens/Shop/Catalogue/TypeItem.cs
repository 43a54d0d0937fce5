namespace Shop;

/// <summary>How an item is obtained.</summary>
public enum TypeItem
{
    /// <summary>By the shop's unlocks.</summary>
    Base = 0,

    /// <summary>Only on the wheel or as the missions' bonus.</summary>
    Special = 1,
}
