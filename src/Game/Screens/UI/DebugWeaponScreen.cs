/*
 * Lets a tester change weapon, add coins and skip the level from four buttons. The weapon and skip
 * buttons do not act on the game directly: they raise static events, which other code can hear
 * without a reference to the panel. The chosen weapon is kept in _weaponType, and StepWeapon keeps
 * the label in line with it.
 */
using StaticData;
using WexoGames.Systems.CurrencySystem;
using WexoGames.Systems.FX;

namespace UI.Screens;

/// <summary>A developer's panel that steps through the weapons, adds coins and skips the level.</summary>
public sealed class DebugWeaponScreen : Component
{
    public static readonly StaticEvent<WeaponType> OnWeaponChanged = new();
    public static readonly StaticEvent SkipLevel = new();

    /// <summary>
    /// Holds the panel that woke last, which Instance hands out.
    /// </summary>
    private static readonly RunLocal<DebugWeaponScreen?> Latest = new();

    [Design] public WeaponType _weaponType = WeaponType.Bazooka;
    [Design] public required Label _nameWeaponText;
    [Design] public required Currency _currency;
    [Design] public required Button _nextWeaponButton;
    [Design] public required Button _previousWeaponButton;
    [Design] public required Button _skipLevelButton;
    [Design] public required Button _addCurrencyButton;

    public static DebugWeaponScreen? Instance => Latest.Value;

    public WeaponType WeaponType => _weaponType;

    protected override void Awake()
    {
        Latest.Value = this;
        _nextWeaponButton.OnClick.Add(NextWeapon);
        _previousWeaponButton.OnClick.Add(PreviousWeapon);
        _skipLevelButton.OnClick.Add(SkipLevel.Raise);
        _addCurrencyButton.OnClick.Add(AddCurrency);
        // Shows the designed weapon at the start without raising OnWeaponChanged.
        ShowWeapon();
    }

    protected override void OnDestroy()
    {
        _nextWeaponButton.OnClick.Remove(NextWeapon);
        _previousWeaponButton.OnClick.Remove(PreviousWeapon);
        // Removal works because a delegate made from the same method on the same object compares
        // equal to the one added.
        _skipLevelButton.OnClick.Remove(SkipLevel.Raise);
        _addCurrencyButton.OnClick.Remove(AddCurrency);
    }

    private void NextWeapon() => StepWeapon(1);

    private void PreviousWeapon() => StepWeapon(-1);

    private void StepWeapon(int step)
    {
        // Steps to a neighbouring value if the enum defines it, otherwise by 0, so the ends do not
        // wrap round. At an end the event below is still raised, with the same weapon.
        _weaponType += Enum.IsDefined(_weaponType + step) ? step : 0;
        ShowWeapon();
        OnWeaponChanged.Raise(_weaponType);
    }

    private void ShowWeapon() => _nameWeaponText.Text = _weaponType.ToString();

    private void AddCurrency() => _currency.AddToValue(1000, FxEnum.None);
}
