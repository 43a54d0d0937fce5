namespace Evnironment;

/// <summary>Lets the designer pick a level's background by its world.</summary>
public sealed class BackgroundChanger : Component
{
    [Design] public BackgroundType _currentBackgroundType;
    [Design] public required SpriteRenderer _background;
    [Design] public BackgroundData[] _backgrounds = [];

    /// <summary>To be called after a value was edited.</summary>
    public void Validate() =>
        _background.Sprite = Array.Find(_backgrounds, data => data.Type == _currentBackgroundType).Sprite;
}
