using GameCharacter;
using LevelFlow;
using StaticData;

namespace Hostage;

/// <summary>Someone to spare: the level is lost when the first one dies.</summary>
public sealed class HostageController : Character
{
    /// <summary>Set for one that stands on the right and so looks left, as the art does.</summary>
    [Design] public bool _isRight = true;

    public void InitHostage(SkinData skinData, IStateManager stateManager, int order)
    {
        _stateManager = stateManager;
        TakeView(skinData);
        if (!_isRight)
        {
            _playerView.Transform.LocalScale *= MirrorX;

            // Mirrored twice, the marker keeps its place and reads the right way round.
            _playerView.GreenAnimation?.Transform.LocalPosition *= MirrorX;
            _playerView.GreenAnimation?.Transform.LocalScale *= MirrorX;
        }

        _playerView.InitHostageView(this, stateManager, skinData, order);
    }
}
