/*
 * Sets up the figure of a player, an enemy or a hostage, mounts its weapon and turns it into a
 * ragdoll when it is killed. One of the three Init methods runs first and stores the managers that
 * it registers handlers with; OnDestroy reads those fields to withdraw them. Kill plays the death
 * clip, applies the ragdoll and, for a split, throws the parts outwards. SetShootPoint has to come
 * before SetWeaponTransform, which mounts the weapon on the point stored last.
 */
using Enemy;
using GameInput;
using Hostage;
using LevelFlow;
using Player;
using StaticData;
using Weapon;

namespace GameCharacter;

/// <summary>A character's figure: it holds the weapon, shows the start marker, and falls as a ragdoll.</summary>
public sealed partial class CharacterView : Component, ICharacterView
{
    private const float DepthPerOrder = 0.001f;
    private const float BlastSpeed = 5;

    [Design] public required CharacterAnimation _characterAnimation;
    [Design] public required SkeletonRagdoll2D _skeletonRagdoll;

    /// <summary>The start marker.</summary>
    [Design] public Entity? _greenAnimation;

    /// <summary>Where the ragdoll is drawn: behind the land, which hides a limb that sinks in.</summary>
    [Design] public int _fallenSortOrder;

    private Transform? _shootPosition;
    private Character _character = null!;
    private bool _canKill = true;
    private IStateManager? _stateManager;
    private IInputSystem? _inputSystem;

    public Entity? GreenAnimation => _greenAnimation;

    /// <summary>
    /// The cast throws when the animation does not implement IPlayerAnimation, so InitPlayerView
    /// needs one that does.
    /// </summary>
    public IPlayerAnimation PlayerAnimation => (IPlayerAnimation)_characterAnimation;

    public void InitPlayerView(
        IInputSystem inputSystem, Character character, IStateManager stateManager, SkinData skinData, int order)
    {
        (_inputSystem, _stateManager, _character) = (inputSystem, stateManager, character);
        PlayerAnimation.Init(inputSystem, stateManager);
        inputSystem.OnJoystickDown += StopTweenRotation;
        inputSystem.OnJoystickDown += HideMarkerOnce;
        // The event's delegate type picks the overload: a release passes its direction, while a
        // win passes none and uses the side that the figure faces.
        inputSystem.OnJoystickUp += SetDefaultRotation;
        stateManager.OnWin += SetDefaultRotation;
        stateManager.OnLose += DisableRotation;
        SetOrderLayer(order);
    }

    /// <summary>
    /// The state manager goes only to the animation, so _stateManager stays null here and OnDestroy
    /// skips that half.
    /// </summary>
    public void InitEnemyView(
        IInputSystem inputSystem, Character character, IStateManager stateManager, SkinData skinData, int order)
    {
        (_inputSystem, _character) = (inputSystem, character);
        inputSystem.OnJoystickDown += HideMarkerOnce;
        ((IEnemyAnimation)_characterAnimation).Init(stateManager, character);
        SetOrderLayer(order);
    }

    /// <summary>
    /// A hostage's view takes no input, so no press hides its marker: a win does, or a loss in
    /// which this hostage died.
    /// </summary>
    public void InitHostageView(Character character, IStateManager stateManager, SkinData skinData, int order)
    {
        (_character, _stateManager) = (character, stateManager);
        ((HostageAnimation)_characterAnimation).Init(stateManager, character);
        SetOrderLayer(order);
        stateManager.OnLose += DisableGreenAnimationIfDead;
        stateManager.OnWin += DisableGreenAnimation;
    }

    public void Kill(Vector3 position, float force, bool splitIntoParts)
    {
        if (!_canKill)
        {
            return;
        }

        _characterAnimation.DeathAnimation();
        _characterAnimation._skeletonAnimation?.SortOrder = _fallenSortOrder;
        _skeletonRagdoll.Apply(splitIntoParts, CharacterData.RagdollPartsCuttable);
        if (splitIntoParts)
        {
            // Apply has to run before this, since the bodies come from the table that it fills; if
            // it could not build any, the loop does nothing.
            foreach (var part in _skeletonRagdoll.BodyArray)
            {
                // Distance does not change the speed: a part 3 to the right of the blast and 4
                // above it gets (0.6, 0.8) * 5 = (3, 4).
                part.Velocity = (part.Transform.Position - position).XY().Normalized() * BlastSpeed;
            }
        }
    }

    /// <summary>Mounts the weapon so that its forward axis lies along the shoot point's x axis.</summary>
    public void SetWeaponTransform(WeaponBase? weapon)
    {
        if (weapon.Exists())
        {
            weapon.Transform.SetParent(_shootPosition);
            // Position and rotation are relative to the parent, so they are set after it.
            weapon.Transform.LocalPosition = Vector3.Zero;
            weapon.Transform.LocalRotation = Angles.Euler(new Vector3(0, 90, 0));
        }
    }

    public void SetShootPoint(Transform? shootPoint) => _shootPosition = shootPoint;

    public void SetCanKill(bool canKill) => _canKill = canKill;

    /// <summary>
    /// Only Z changes: an order of 5 gives 0.005.
    /// </summary>
    public void SetOrderLayer(int order) =>
        Transform.LocalPosition = Transform.LocalPosition with { Z = order * DepthPerOrder };

    // Withdrawing what was never registered changes nothing, so one list serves all three kinds of character.
    protected override void OnDestroy()
    {
        if (_inputSystem is not null)
        {
            _inputSystem.OnJoystickDown -= StopTweenRotation;
            _inputSystem.OnJoystickDown -= HideMarkerOnce;
            _inputSystem.OnJoystickUp -= SetDefaultRotation;
        }

        if (_stateManager is not null)
        {
            _stateManager.OnWin -= SetDefaultRotation;
            _stateManager.OnLose -= DisableRotation;
            _stateManager.OnLose -= DisableGreenAnimationIfDead;
            _stateManager.OnWin -= DisableGreenAnimation;
        }
    }

    /// <summary>
    /// Withdraws itself, so only the first press hides the marker.
    /// </summary>
    private void HideMarkerOnce(Vector2 direction)
    {
        _inputSystem?.OnJoystickDown -= HideMarkerOnce;
        DisableGreenAnimation();
    }

    private void DisableGreenAnimation() => _greenAnimation?.SetActive(false);

    private void DisableGreenAnimationIfDead()
    {
        if (_character.IsDead)
        {
            DisableGreenAnimation();
        }
    }
}
