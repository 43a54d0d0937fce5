namespace GameCharacter;

/// <summary>Passes the contacts of one of a character's bodies on as events.</summary>
public sealed class TriggerObserver : Component, IContactTarget
{
    private Character? _character;

    public event Action<Collision>? CollisionEnter;

    public event Action<Collision>? CollisionExit;

    public Character? Character => _character;

    public void Init(Character character) => _character = character;

    public void OnContactEnter(Collision collision) => CollisionEnter?.Invoke(collision);

    public void OnContactExit(Collision collision) => CollisionExit?.Invoke(collision);
}
