namespace Craterfall.Engine;

/// <summary>
/// A list of callbacks that a builder can fill. In a copy of the object, those that are methods of its own components
/// call the copy's; a lambda keeps calling what it captured.
/// </summary>
[Design]
public sealed class Callbacks(Action? first = null)
{
    private Action? _listeners = first;

    public void Add(Action listener) => _listeners += listener;

    /// <summary>Adds the listener, in place of an earlier registration of it.</summary>
    public void AddOnce(Action listener) => _listeners = _listeners - listener + listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Invoke() => _listeners?.Invoke();
}

/// <inheritdoc cref="Callbacks"/>
[Design]
public sealed class Callbacks<T>(Action<T>? first = null)
{
    private Action<T>? _listeners = first;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Invoke(T value) => _listeners?.Invoke(value);
}
