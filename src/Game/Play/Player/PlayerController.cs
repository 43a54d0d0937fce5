/*
 * Sets up the hero from saved progress and drives its aim. InitPlayer stores the services, takes
 * the view, builds weapon and skin, then subscribes to the shop, joystick and level events. A
 * press sets a flag that lets Update turn the spine and tick the weapon; a release, win or loss
 * clears it. Shop choices go through the Equip overloads, which record the type in the progress
 * and rebuild that half of the look.
 */
using GameCharacter;
using GameInput;
using LevelFlow;
using Pool;
using Shop;
using StaticData;
using Weapon;

namespace Player;

/// <summary>The hero: dressed and armed from the saved progress, and aiming while the joystick is held.</summary>
public sealed class PlayerController : Character
{
    [Design] public CharacterSkinChanger _characterSkinChanger = null!;

    /// <summary>
    /// Null until InitPlayer runs, and afterwards whenever the catalogue entry has no template.
    /// </summary>
    private WeaponBase? _weaponGO;
    private IInputSystem? _inputSystem;
    /// <summary>
    /// True from a joystick press until the release or the level's outcome.
    /// </summary>
    private bool _canUpdate;
    private Pooler _pooler = null!;
    private WeaponsData _weaponsData = null!;

    public void InitPlayer(
        SkinData skinData,
        Pooler pooler,
        IInputSystem inputSystem,
        IStateManager stateManager,
        WeaponsData weaponsData,
        int order)
    {
        (_stateManager, _weaponsData, _inputSystem, _pooler) = (stateManager, weaponsData, inputSystem, pooler);
        // A saved type of None picks a random player weapon, so the type is read from the entry
        // found from here on, not from the progress.
        var weaponData = weaponsData.GetWeapon(CharacterType.Player, _progress.GameData.CurrentWeaponType);
        _characterSkinChanger.Init(weaponData.WeaponType, _progress.GameData.CurrentSkinType);
        // The view must be taken before InitializeWeapon, which sets the shoot point on it.
        TakeView(skinData);
        _playerView.InitPlayerView(inputSystem, this, stateManager, skinData, order);
        InitializeWeapon(weaponData);
        InitializeSkin(_progress.GameData.CurrentSkinType);
        ShopScreen.Instance?.OnSelectItem += OnWeaponChanged;
        ShopScreen.Instance?.OnSelectItem += OnSkinChanged;
        inputSystem.OnJoystickDown += CanUpdate;
        inputSystem.OnJoystickUp += CantUpdate;
        stateManager.OnWin += CantUpdate;
        stateManager.OnLose += CantUpdate;
    }

    /// <summary>Swaps the weapon at once and notes it in the progress, which the caller saves.</summary>
    public void Equip(WeaponType weaponType)
    {
        _progress.GameData.CurrentWeaponType = weaponType;
        InitializeWeapon(_weaponsData.GetWeapon(CharacterType.Player, weaponType));
    }

    /// <summary>Swaps the skin at once and notes it in the progress, which the caller saves.</summary>
    public void Equip(SkinType skinType)
    {
        _progress.GameData.CurrentSkinType = skinType;
        InitializeSkin(skinType);
    }

    public override void OnValidate()
    {
        base.OnValidate();
        _characterSkinChanger = Entity.GetInChildren<CharacterSkinChanger>() ?? _characterSkinChanger;
    }

    protected override void Update()
    {
        base.Update();
        if (_canUpdate && _inputSystem is not null)
        {
            _playerView.RotateSpine(_inputSystem.GetDirection());
            _weaponGO?.Tick();
        }
    }

    protected override void OnDestroy()
    {
        // Without an input system InitPlayer never ran, so there is nothing to unsubscribe.
        if (_inputSystem is not null)
        {
            ShopScreen.Instance?.OnSelectItem -= OnWeaponChanged;
            ShopScreen.Instance?.OnSelectItem -= OnSkinChanged;
            _inputSystem.OnJoystickDown -= CanUpdate;
            _inputSystem.OnJoystickUp -= CantUpdate;
            _stateManager.OnWin -= CantUpdate;
            _stateManager.OnLose -= CantUpdate;
        }
    }

    private void OnWeaponChanged(ShopItem item)
    {
        // The shop raises one event for all item kinds, so each handler passes over the other's
        // items.
        if (item.Item.ShopItemType == ShopItemType.Weapon)
        {
            Equip(item.Item.WeaponType);
        }
    }

    private void OnSkinChanged(ShopItem item)
    {
        if (item.Item.ShopItemType == ShopItemType.Skin)
        {
            Equip(item.Item.SkinType);
        }
    }

    private void InitializeWeapon(WeaponData weaponData)
    {
        // The old weapon goes first, so that swapping never leaves two under the hero.
        _weaponGO?.Entity.Destroy();
        _weaponGO = weaponData.Weapon?.Instantiate(Transform);
        _playerView.SetShootPoint(_characterSkinChanger.CharacterWeaponView.GetShotPoint(weaponData.WeaponType));
        _weaponGO?.Init(_inputSystem!, _playerView, _pooler, _stateManager, _progress);
        // None marks the half that this call is not about; InitializeSkin does the reverse.
        _characterSkinChanger.SetView(weaponData.WeaponType, SkinType.None);
    }

    private void InitializeSkin(SkinType skinType) => _characterSkinChanger.SetView(WeaponType.None, skinType);

    private void CanUpdate(Vector2 direction) => _canUpdate = true;

    private void CantUpdate(Vector2 direction) => CantUpdate();

    private void CantUpdate() => _canUpdate = false;
}
