namespace GameCharacter;

/// <summary>Passes the contacts of one of a character's bodies on as events.</summary>
public sealed class TriggerObserver : Component, ICollisionListener
{
    public event Action<Collision>? CollisionEnter;

    public event Action<Collision>? CollisionExit;

    public Character? Character { get; private set; }

    public void Init(Character character) => Character = character;

    public void OnCollisionEnter(Collision collision) => CollisionEnter?.Invoke(collision);

    public void OnCollisionExit(Collision collision) => CollisionExit?.Invoke(collision);
}
