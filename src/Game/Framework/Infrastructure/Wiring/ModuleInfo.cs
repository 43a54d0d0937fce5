namespace WexoGames.Infrastructure;

/// <summary>A listed module.</summary>
public sealed class ModuleInfo(Type? itemType) : SearchableItemInfo(itemType);
