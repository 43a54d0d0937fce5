namespace Craterfall.Engine;

/// <summary>Points at an asset without loading it.</summary>
public sealed record AssetReference(string Address);
