namespace WexoGames.Infrastructure;

/// <summary>One listed type. The start-up finds it again by its full name.</summary>
public class SearchableItemInfo(Type? itemType) : ISearchInfo
{
    public Type? ItemType { get; } = itemType;

    public string ItemName { get; init; } = itemType?.Name ?? "";

    public string ItemFullName { get; init; } = itemType?.FullName ?? "";

    public override string ToString() => ItemName;

    public override bool Equals(object? obj) => obj is SearchableItemInfo other && other.ItemType == ItemType;

    public override int GetHashCode() => ItemType?.GetHashCode() ?? 0;
}
