namespace Craterfall.Engine;

/// <summary>A shared value with a change event, which a subclass can keep in the preferences.</summary>
public class Variable<T>
{
    private T _value = default!;
    private T _initialValue = default!;
    private bool _isActive;

    public event Action<T>? OnValueChanged;

    /// <summary>The preference key.</summary>
    public string Id { get; init; } = "";

    public T DefaultValue { get; init => field = _value = value; } = default!;

    public bool IsSaved { get; init; }

    public bool LogsChanges { get; init; }

    /// <summary>
    /// Whether a scene loaded in place of all others reloads the value, or resets one that is not saved.
    /// </summary>
    public bool ResetsWithScene { get; init; }

    public T PreviousValue { get; protected set; } = default!;

    public T Value
    {
        get
        {
            ActivateOnce();
            return _value;
        }

        set
        {
            if (EqualityComparer<T>.Default.Equals(Value, value))
            {
                return;
            }

            _value = value;
            OnValueChanged?.Invoke(value);
            if (LogsChanges)
            {
                Log.Info($"{Id} = {value}");
            }

            if (IsSaved)
            {
                Save();
            }

            PreviousValue = value;
        }
    }

    public virtual void Save() { }

    public virtual void Load() => PreviousValue = Value;

    private void ActivateOnce()
    {
        if (_isActive)
        {
            return;
        }

        _isActive = true;
        PreviousValue = _initialValue = _value;
        if (ResetsWithScene)
        {
            Runtime.Current.Scenes.SceneLoaded += OnSceneLoaded;
        }

        if (IsSaved)
        {
            Load();
        }
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (mode == LoadMode.Single && IsSaved)
        {
            Load();
        }
        else if (mode == LoadMode.Single)
        {
            Value = _initialValue;
        }
    }
}
