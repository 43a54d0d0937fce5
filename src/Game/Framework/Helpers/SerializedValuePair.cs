namespace WexoGames.Helpers;

/// <summary>A key and its value, in a design-time list.</summary>
[Design]
public sealed class SerializedValuePair<TKey, TValue>(TKey key, TValue value)
{
    public TKey key = key;
    public TValue value = value;

    public SerializedValuePair()
        : this(default!, default!) { }
}
