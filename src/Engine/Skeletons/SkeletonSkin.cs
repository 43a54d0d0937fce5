namespace Craterfall.Engine;

/// <summary>Sprites by attachment name. Skins that fill different attachments combine into one.</summary>
public sealed class SkeletonSkin(string name, IEnumerable<KeyValuePair<string, Sprite>>? sprites = null)
{
    private readonly Dictionary<string, Sprite> _sprites = new(sprites ?? []);

    public string Name { get; } = name;

    /// <summary>Takes over the other skin's sprites, replacing any of the same name.</summary>
    public void AddSkin(SkeletonSkin other)
    {
        foreach (var (attachment, sprite) in other._sprites)
        {
            _sprites[attachment] = sprite;
        }
    }

    internal Sprite? Find(string? attachment) => attachment is null ? null : _sprites.GetValueOrDefault(attachment);
}
