namespace Craterfall.Engine;

/// <summary>
/// A piece of behaviour on an <see cref="Engine.Entity"/>. Its life runs: injection, <see cref="Awake"/>,
/// <see cref="OnEnable"/>, <see cref="Start"/>, the per-tick hooks, <see cref="OnDisable"/>, <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public Entity Entity { get; internal set; } = null!;

    public Transform Transform => Entity.Transform;

    [Design]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsAwake)
            {
                Runtime.Current.Lifecycle.Refresh(this);
            }
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsAwake { get; set; }

    /// <summary>The hooks whose lists hold this component, and <see cref="Hooks.Start"/> once it has started.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>
    /// Runs a timed sequence up to its first wait. It ends with this component, or when its object is hidden.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator<Wait> routine) => Runtime.Current.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine) => coroutine?.Stop();

    public void StopCoroutine(IEnumerator<Wait> routine) => Runtime.Current.Coroutines.Stop(routine);

    /// <summary>Removes this component, and not its object, at the end of the tick.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Doom(this);

    /// <summary>Once, when the object is first active in a scene, even if this component is disabled.</summary>
    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first per-tick hook.</summary>
    protected internal virtual void Start() { }

    /// <summary>Every tick, before the bodies move.</summary>
    protected internal virtual void PhysicsStep() { }

    protected internal virtual void Update() { }

    /// <summary>Every tick, after coroutines and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Before anything is destroyed; what is stored here still reaches the disk.</summary>
    protected internal virtual void OnApplicationQuit() { }
}
