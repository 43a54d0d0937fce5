namespace Craterfall.Engine;

/// <summary>
/// An object: a transform and its components. A new one is in no scene and nothing on it runs, which is also what a
/// template is. It comes to life when it is added to a scene, or put under an object that is in one.
/// </summary>
public sealed partial class Entity
{
    private readonly List<Component> _components = [];

    /// <param name="name">Need not be unique.</param>
    /// <param name="transform">A <see cref="RectTransform"/> makes it a UI element.</param>
    public Entity(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Add(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, and active along with everything above it.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Counts how often the object was hidden, which ends the coroutines started before.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>An object that only carries one component, and is named after it.</summary>
    public static Entity With(Component component) => new Entity(component.GetType().Name).Add(component).Entity;

    public T Add<T>(T component)
        where T : Component
    {
        component.Entity = this;
        _components.Add(component);
        if (Scene is not null)
        {
            Runtime.Current.Container.Inject(component);
            Runtime.Current.Lifecycle.Refresh(component);
        }

        return component;
    }

    /// <summary>Puts an object under this one, keeping its local values, and returns it.</summary>
    public Entity AddChild(Entity child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of the tick.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Doom(Transform);

    /// <summary>Destroys the object after some game time, whether or not it is active meanwhile.</summary>
    public void Destroy(float delay) => Tween.After(delay, Destroy, Transform);

    /// <summary>
    /// Destroys the object at once. Play code uses <see cref="Destroy()"/>, which is safe inside any hook.
    /// </summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        var components = GetAllInChildren<Component>(includeInactive: true);
        components.ForEach(component => component.Entity.IsDestroyed = true);
        components.ForEach(Runtime.Current.Lifecycle.Destroy);
        Scene?.Roots.Remove(this);
        Transform.Detach();
    }

    /// <summary>Lets the object outlive every scene load.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        Runtime.Current.Scenes.Lasting.Add(this);
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => _components.Remove(component);

    /// <summary>Moves the object and its children into a scene, without waking them.</summary>
    /// <returns>Whether they were in none before, and so still need their injection.</returns>
    internal bool MoveTo(Scene? scene)
    {
        var isNew = Scene is null && scene is not null;
        Scene?.Roots.Remove(this);
        if (scene != Scene)
        {
            GetAllInChildren<Transform>(includeInactive: true).ForEach(transform => transform.Entity.Scene = scene);
        }

        if (Transform.Parent is null)
        {
            scene?.Roots.Add(this);
        }

        return isNew;
    }

    internal void Inject() =>
        GetAllInChildren<Component>(includeInactive: true).ForEach(Runtime.Current.Container.Inject);

    /// <summary>
    /// Flags the whole tree first and calls hooks after, so that a waking parent finds its children active.
    /// </summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive() != IsActiveInScene)
        {
            var changed = new List<Component>();
            FlagActivity(changed);
            changed.ForEach(Runtime.Current.Lifecycle.Refresh);
        }
    }

    private bool ShouldBeActive() =>
        IsActive && Scene is not null && (Transform.Parent?.Entity.IsActiveInScene ?? true);

    private void FlagActivity(List<Component> changed)
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        TimesHidden += IsActiveInScene ? 0 : 1;
        changed.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Entity.FlagActivity(changed);
        }
    }
}
