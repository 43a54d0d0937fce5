namespace UIModule.Shop.Data;

/// <summary>Something the skin store sells. Each kind of skin derives from it and adds what it shows.</summary>
public class Skin
{
    /// <summary>Its identity in the stored data; unique across all categories.</summary>
    public required string Hash { get; set; }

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
