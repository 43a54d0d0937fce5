namespace WexoGames.Infrastructure;

/// <summary>The modules that the start-up binds.</summary>
public sealed class ModuleSearcher : TypeSearcher<IModule, ModuleInfo>
{
    protected override ModuleInfo CreateNewInfo(Type type) => new(type);
}
