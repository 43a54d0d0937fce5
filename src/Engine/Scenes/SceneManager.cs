namespace Craterfall.Engine;

/// <summary>The loaded scenes. Loads and unloads finish in the order requested, one at the end of each tick.</summary>
public sealed class SceneManager
{
    private readonly Blueprint _blueprint;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneOperation> _operations = new();
    private Scene? _active;

    internal SceneManager(Blueprint blueprint) => _blueprint = blueprint;

    public event Action<Scene, LoadMode>? SceneLoaded;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Holds the objects that outlive every load.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>
    /// Where new objects without a parent go: the scene last set while it is loaded, else the oldest.
    /// </summary>
    public Scene Active
    {
        get => _active ?? _loaded.FirstOrDefault() ?? Lasting;
        set => _active = value;
    }

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Searches every scene; for tools and set-up, not for each tick.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. _loaded.Prepend(Lasting).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    public SceneOperation LoadAsync(string name, LoadMode mode) => Request(name, () => Load(name, mode));

    public SceneOperation UnloadAsync(string name) => Request(name, () => Unload(Find(name)));

    internal void Advance()
    {
        if (_operations.TryDequeue(out var operation))
        {
            operation.Run();
        }
    }

    internal void Broadcast(Action<Component> hook)
    {
        foreach (var component in FindAll<Component>(includeInactive: true).Where(component => component.IsAwake))
        {
            Log.Guard(hook, component);
        }
    }

    internal void UnloadAll()
    {
        UnloadLoaded();
        Lasting.Unload();
    }

    private SceneOperation Request(string name, Action work)
    {
        var operation = new SceneOperation(name, work);
        _operations.Enqueue(operation);
        return operation;
    }

    private void Load(string name, LoadMode mode)
    {
        // Built first, so that a broken scene leaves the loaded ones standing.
        var roots = _blueprint.BuildScene(name);
        if (mode == LoadMode.Single)
        {
            UnloadLoaded();
        }

        var scene = new Scene(name);
        _loaded.Add(scene);
        scene.AddAll(roots);
        SceneLoaded?.Invoke(scene, mode);
    }

    private void UnloadLoaded()
    {
        while (_loaded.Count > 0)
        {
            Unload(_loaded[^1]);
        }
    }

    private void Unload(Scene? scene)
    {
        if (scene is null)
        {
            return;
        }

        _loaded.Remove(scene);
        _active = _active == scene ? null : _active;
        scene.Unload();
    }
}
