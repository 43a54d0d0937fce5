namespace Craterfall.Engine;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    /// <summary>True from the moment its objects begin to be destroyed.</summary>
    public bool IsUnloading { get; private set; }

    internal List<Entity> Roots { get; } = [];

    /// <summary>Brings an object without a parent to life here, or moves it here from another scene.</summary>
    public Entity Add(Entity root)
    {
        AddAll([root]);
        return root;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
    [
        .. Roots.Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
    ];

    /// <summary>All are in place and injected before the first one wakes.</summary>
    internal void AddAll(List<Entity> roots)
    {
        roots.FindAll(root => root.MoveTo(this)).ForEach(root => root.Inject());
        roots.ForEach(root => root.RefreshActivity());
    }

    internal void Unload()
    {
        IsUnloading = true;
        while (Roots.Count > 0)
        {
            Roots[0].DestroyNow();
        }
    }
}
