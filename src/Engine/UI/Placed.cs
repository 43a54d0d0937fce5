namespace Craterfall.Engine;

/// <summary>A renderer under a canvas, with what the groups and clips above it make of it.</summary>
public readonly record struct Placed(Renderer Renderer, float Alpha, Rect? Clip, bool TakesPointer);
