using GameCharacter;
using GameInput;
using LevelFlow;
using StaticData;

namespace Enemy;

/// <summary>A target: the level is won when the last one dies.</summary>
public sealed class EnemyController : Character
{
    /// <summary>Set for one that stands on the right and so looks left, as the art does.</summary>
    [Design] public bool _isRight = true;

    public void InitEnemy(IInputSystem inputSystem, SkinData skinData, IStateManager stateManager, int order)
    {
        _stateManager = stateManager;
        TakeView(skinData);
        if (!_isRight)
        {
            _playerView.Transform.LocalScale *= MirrorX;
        }

        _playerView.InitEnemyView(inputSystem, this, stateManager, skinData, order);
    }
}
