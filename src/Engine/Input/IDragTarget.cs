namespace Craterfall.Engine;

/// <summary>Hears of drags that began on the graphics on or under its object, unless a nearer target does.</summary>
public interface IDragTarget
{
    /// <summary>Both in screen pixels.</summary>
    void OnDrag(Vector2 position, Vector2 delta);

    /// <summary>The wheel was turned over it; positive is away from the player.</summary>
    void OnWheel(float notches) { }
}
