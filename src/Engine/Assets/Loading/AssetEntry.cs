namespace Craterfall.Engine;

/// <summary>A template or data asset that the <see cref="AssetLoader"/> builds when it is asked for.</summary>
public sealed record AssetEntry(string Address, Func<object> Build, params string[] Labels);
