using GameCharacter;
using LevelFlow;
using StaticData;

namespace Hostage;

/// <summary>Someone to spare: the level is lost when the first one dies.</summary>
public sealed class HostageController : StandingCharacter
{
    protected override Color GizmoColor => new(0, 1, 0, 0.5f);

    public void InitHostage(SkinData skinData, IStateManager stateManager, int order)
    {
        SetUp(skinData, stateManager);
        if (!_isRight)
        {
            // Mirrored twice, the marker keeps its place and reads the right way round.
            _playerView.GreenAnimation?.Transform.LocalPosition *= MirrorX;
            _playerView.GreenAnimation?.Transform.LocalScale *= MirrorX;
        }

        _playerView.InitHostageView(this, stateManager, skinData, order);
    }
}
