namespace UIModule.Shop.Preview;

/// <summary>What a <see cref="GlobeRenderer"/> is covered with.</summary>
public sealed record Material(Sprite Texture);
