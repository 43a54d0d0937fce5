namespace Craterfall.Engine;

/// <summary>
/// A component that hears when its object's trigger starts to overlap a solid collider, or the reverse.
/// </summary>
public interface ITriggerTarget
{
    void OnTriggerEnter(Collider other);
}
