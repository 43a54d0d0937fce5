namespace Evnironment;

/// <summary>The picture behind the levels of one world.</summary>
public readonly record struct BackgroundData(BackgroundType Type, Sprite Sprite);
