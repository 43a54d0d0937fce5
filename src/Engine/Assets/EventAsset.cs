namespace Craterfall.Engine;

/// <summary>A shared event that lets objects meet without knowing each other.</summary>
public class EventAsset
{
    public event Action? Raised;

    public void Raise() => Raised?.Invoke();
}

/// <summary>A shared event that carries a value. Listeners of the plain event hear it too.</summary>
public class EventAsset<T> : EventAsset
{
    public event Action<T>? RaisedWith;

    public void Raise(T value)
    {
        RaisedWith?.Invoke(value);
        Raise();
    }
}
