namespace Craterfall.Engine;

/// <summary>Points at whichever assets carry a label.</summary>
public sealed record AssetLabelReference(string Label);
