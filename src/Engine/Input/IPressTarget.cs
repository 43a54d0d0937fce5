namespace Craterfall.Engine;

/// <summary>Hears of presses on the graphics on or under its object, unless a nearer target does.</summary>
public interface IPressTarget
{
    void OnPointerDown(Vector2 position);

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    /// <param name="position">On the screen.</param>
    /// <param name="isClick">Whether the pointer is still on this target, and no other took the press to drag.</param>
    void OnPointerUp(Vector2 position, bool isClick);

    /// <summary>
    /// Comes just before <see cref="OnPointerUp"/> when the player never let go, as on losing the focus.
    /// </summary>
    void OnPointerLost() { }
}
