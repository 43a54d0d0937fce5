using Craterfall.Play;
using LevelFlow;
using StaticData;

namespace GameCharacter;

/// <summary>An enemy or a hostage: a character that keeps facing the way that the level says.</summary>
public abstract class StandingCharacter : Character
{
    protected static readonly Vector3 MirrorX = new(-1, 1, 1);

    /// <summary>Set for one that stands on the right and so looks left, as the art does.</summary>
    [Design] public bool _isRight = true;

    public override void DrawGizmos(Gizmos gizmos)
    {
        if (_baseCollider is CapsuleCollider { Bounds.Centre: var centre })
        {
            base.DrawGizmos(gizmos);
            gizmos.Line(centre, centre + (_isRight ? Vector2.UnitX : -Vector2.UnitX), Gizmos.Red);
        }
    }

    protected void SetUp(SkinData skinData, IStateManager stateManager)
    {
        _stateManager = stateManager;
        TakeView(skinData);
        if (!_isRight)
        {
            _playerView.Transform.LocalScale *= MirrorX;
        }
    }
}
