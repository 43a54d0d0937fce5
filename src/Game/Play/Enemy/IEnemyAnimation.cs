using GameCharacter;
using LevelFlow;

namespace Enemy;

/// <summary>An enemy's clips, as its view sets them up.</summary>
public interface IEnemyAnimation
{
    void Init(IStateManager stateManager, Character character);
}
