namespace Evnironment;

/// <summary>The texture of one kind of terrain.</summary>
public readonly record struct BackForGroundDataView(BackForGroundType Type, Sprite Texture);
