namespace WexoGames.Infrastructure;

/// <summary>A listed service.</summary>
public sealed class ServiceInfo(Type? itemType) : SearchableItemInfo(itemType);
