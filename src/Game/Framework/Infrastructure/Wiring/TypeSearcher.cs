/*
 * Fills a list with the concrete types that implement TInterface, by scanning the loaded
 * assemblies; subclasses supply only the step that wraps a type in its info.
 */
using System.Reflection;

namespace WexoGames.Infrastructure;

/// <summary>A design-time list of types that implement an interface.</summary>
public abstract class TypeSearcher<TInterface, TInfo> : ITypeSearcher
    where TInfo : SearchableItemInfo
{
    public List<TInfo> itemInfos = [];

    /// <summary>Lists every concrete implementation in the loaded code.</summary>
    public virtual void Search()
    {
        // Cleared first, so that a repeated search does not list a type twice.
        Reset();
        itemInfos.AddRange(AppDomain.CurrentDomain.GetAssemblies()
            .Where(CanImplement)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(TInterface)) && !type.IsAbstract)
            .Select(CreateNewInfo));
    }

    public virtual void Reset() => itemInfos.Clear();

    protected abstract TInfo CreateNewInfo(Type type);

    /// <summary>
    /// Only the interface's own assembly and those that reference it can hold implementations,
    /// which spares the rest a GetTypes call.
    /// </summary>
    private static bool CanImplement(Assembly assembly) => assembly.GetReferencedAssemblies()
        .Append(assembly.GetName())
        .Any(name => name.Name == typeof(TInterface).Assembly.GetName().Name);
}
