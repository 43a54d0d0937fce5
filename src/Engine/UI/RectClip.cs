namespace Craterfall.Engine;

/// <summary>
/// Hides whatever of its object and children lies outside its rectangle, from the eye and the pointer.
/// </summary>
public sealed class RectClip : Component;
