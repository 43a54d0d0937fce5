namespace Craterfall.Engine;

/// <summary>
/// A component that hears of the contacts of its object's colliders, after the physics step and while it is running. Of
/// the two sides of a contact, a bullet hears first.
/// </summary>
public interface IContactTarget
{
    void OnContactEnter(Collision collision);

    void OnContactExit(Collision collision) { }
}
