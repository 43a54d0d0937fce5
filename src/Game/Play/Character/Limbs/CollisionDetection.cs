namespace GameCharacter;

/// <summary>Ties the contact observers on a figure's limbs to their character.</summary>
public sealed class CollisionDetection : Component
{
    [Design] public TriggerObserver[] _triggerObservers = [];

    public void Init(Character character)
    {
        foreach (var observer in _triggerObservers)
        {
            observer.CollisionEnter += HandleCollision;
            observer.Init(character);
        }
    }

    /// <summary>Design time: collects the observers among the children.</summary>
    public void SetTriggerObservers() => _triggerObservers = [.. Entity.GetAllInChildren<TriggerObserver>()];

    protected override void OnDestroy()
    {
        foreach (var observer in _triggerObservers)
        {
            observer.CollisionEnter -= HandleCollision;
        }
    }

    // A limb's contact has no consequence: only the character's base body decides its death.
    private void HandleCollision(Collision collision) { }
}
