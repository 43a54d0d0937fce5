using GameCharacter;
using GameInput;
using LevelFlow;
using StaticData;

namespace Enemy;

/// <summary>A target: the level is won when the last one dies.</summary>
public sealed class EnemyController : StandingCharacter
{
    protected override Color GizmoColor => new(1, 0, 0, 0.5f);

    public void InitEnemy(IInputSystem inputSystem, SkinData skinData, IStateManager stateManager, int order)
    {
        SetUp(skinData, stateManager);
        _playerView.InitEnemyView(inputSystem, this, stateManager, skinData, order);
    }
}
