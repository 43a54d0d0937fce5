namespace Craterfall.Engine;

/// <summary>
/// One run of a game on one host. Everything that looks static in the engine or the game belongs to the runtime that is
/// current on the calling thread, so a new runtime starts clean and several can run side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    public Runtime(IHost host, Blueprint blueprint, int seed = 0)
    {
        Host = host;
        Blueprint = blueprint;
        PlayRng = new Rng(seed);
        LooksRng = new Rng(~seed);
        MakeCurrent();
        Preferences = new Preferences(host.Data);
        Scenes = new SceneManager(blueprint);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public IHost Host { get; }

    public Blueprint Blueprint { get; }

    public Preferences Preferences { get; }

    public SceneManager Scenes { get; }

    public Container Container { get; } = new();

    public InputRouter Input { get; } = new();

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    internal RunLocalStore Locals { get; } = new();

    internal TickClock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal CoroutineScheduler Coroutines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    internal MainThread MainThread { get; } = new();

    internal Compositor Compositor { get; } = new();

    internal Rng PlayRng { get; }

    internal Rng LooksRng { get; }

    /// <summary>Installs the application-wide bindings and asks for the first scene.</summary>
    public void Start()
    {
        MakeCurrent();
        var context = Blueprint.Context?.Invoke() ?? new Entity("Context");
        Scenes.Lasting.Add(context);
        foreach (var installer in context.GetAllInChildren<IInstaller>())
        {
            installer.InstallBindings(Container);
        }

        Container.Build();
        if (Blueprint.FirstScene is { } scene)
        {
            Scenes.LoadAsync(scene, LoadMode.Single);
        }
    }

    /// <summary>Advances the game by <see cref="Time.Step"/>.</summary>
    public void Tick()
    {
        MakeCurrent();
        Clock.Advance();
        Lifecycle.StartNewcomers();
        Input.Route(Host);
        Lifecycle.PhysicsStep();
        Physics.Step();
        Lifecycle.Update();
        Coroutines.Resume();
        Tweens.Advance();
        MainThread.Resume();
        Lifecycle.LateUpdate();
        Coroutines.ResumeAtEndOfTick();
        Lifecycle.DestroyDoomed();

        // Saved first, so that what was earned does not wait for a scene to load.
        Preferences.SaveChanges();
        Scenes.Advance();
    }

    /// <summary>Replaces the list's content with what is on screen now. Drawing never changes play.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        Compositor.Draw(list);
    }

    /// <summary>
    /// Tells the game that it went to, or came back from, the background. The host stops ticking meanwhile.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        MakeCurrent();
        IsPaused = paused;
        Scenes.Broadcast(component => component.OnApplicationPause(paused));

        // No tick follows that could take up changes left behind by a save under way.
        Preferences.Flush();
    }

    /// <summary>Quits in order: tells every component, takes the scenes down and waits for the last save.</summary>
    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        MakeCurrent();
        IsQuitting = true;
        Scenes.Broadcast(component => component.OnApplicationQuit());
        Scenes.UnloadAll();
        Preferences.Flush();
        SynchronizationContext.SetSynchronizationContext(MainThread.Outer);
        _current = null;
    }

    /// <summary>Hands the calling thread to this runtime. Needed only where one thread drives several.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }
}
