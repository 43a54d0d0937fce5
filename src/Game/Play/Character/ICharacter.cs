namespace GameCharacter;

/// <summary>A figure that can die.</summary>
public interface ICharacter
{
    bool IsAlive { get; }
}
