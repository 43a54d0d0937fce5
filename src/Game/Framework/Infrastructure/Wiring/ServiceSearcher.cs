namespace WexoGames.Infrastructure;

/// <summary>The services that the start-up binds.</summary>
public sealed class ServiceSearcher : TypeSearcher<IService, ServiceInfo>
{
    protected override ServiceInfo CreateNewInfo(Type type) => new(type);
}
