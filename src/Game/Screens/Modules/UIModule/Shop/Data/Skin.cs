namespace UIModule.Shop.Data;

/// <summary>Something the skin store sells. Each kind of skin derives from it and adds what it shows.</summary>
public class Skin
{
    /// <summary>Its identity in the stored data; unique across all categories.</summary>
    [Design] public required string _hash;

    public string Hash
    {
        get => _hash;
        set => _hash = value;
    }

    public T? GetSkin<T>()
        where T : Skin
    {
        if (this is not T)
        {
            Log.Error("[Skin]: Type mismatch ");
        }

        return this as T;
    }
}
