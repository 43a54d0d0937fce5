/*
 * Turns a chosen starting point into the preferences that the game loads as its own save, so Store
 * must run before the runtime starts.
 */
using Craterfall.Design;
using SaveModule;
using StaticData;
using WexoGames.Modules.LevelModule;

namespace Craterfall.Headless;

/// <summary>A point of progress to start from. What is equipped is also owned.</summary>
public sealed record SavedGame
{
    public int Level { get; init; } = 1;

    public int Coins { get; init; }

    public WeaponType Weapon { get; init; } = WeaponType.Bazooka;

    public SkinType Skin { get; init; } = SkinType.Ruckel;

    /// <summary>Any further change to the record.</summary>
    public Action<GameData>? Edit { get; init; }

    internal void Store(Preferences preferences)
    {
        var data = new GameData { LevelNumber = Level, CurrentWeaponType = Weapon, CurrentSkinType = Skin };
        data.BoughtWeapons = [.. data.BoughtWeapons.Union([Weapon])];
        data.BoughtSkins = [.. data.BoughtSkins.Union([Skin])];

        var levels = new LevelDataSettings(LevelList.Names);
        // Replays the wins one by one: level 3 takes two steps, level 1 none. A step that returns
        // true adds a cycle.
        for (var won = 1; won < Level; won++)
        {
            data.CycleNumber += levels.IncrementCurrentLevelIndex() ? 1 : 0;
            data.LevelIndex = levels.CurrentLevelIndex;
        }

        // Runs after the derived values, so it can override them, and before the record is
        // serialised.
        Edit?.Invoke(data);
        preferences.SetString(SaveLoad.ProgressKey, data.ToJson());
        preferences.SetInt(GameAssets.WalletId, Coins);
    }
}
