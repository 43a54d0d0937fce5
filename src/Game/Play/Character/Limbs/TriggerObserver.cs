namespace GameCharacter;

/// <summary>Passes the contacts of one of a character's bodies on as events.</summary>
public sealed class TriggerObserver : Component, IContactTarget
{
    public event Action<Collision>? CollisionEnter;

    public event Action<Collision>? CollisionExit;

    public Character? Character { get; private set; }

    public void Init(Character character) => Character = character;

    public void OnContactEnter(Collision collision) => CollisionEnter?.Invoke(collision);

    public void OnContactExit(Collision collision) => CollisionExit?.Invoke(collision);
}
