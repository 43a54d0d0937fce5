/*
 * Collects every weapon and character view into two catalogues, each held in a RunLocal so that
 * the levels of a run share the same templates.
 */
using StaticData;

namespace Craterfall.Design;

/// <summary>The catalogues of weapons and character views, shared by all levels of a run.</summary>
public static class Catalogues
{
    /// <summary>
    /// Makes one entry for each weapon in WeaponSettings and files them all under the player, so a
    /// new weapon there appears here without further work.
    /// </summary>
    private static readonly RunLocal<WeaponsData> SharedWeapons = new(() => new WeaponsData
    {
        _weapons =
        [
            .. WeaponSettings.All.Select(weapon =>
                new WeaponData(WeaponBuilder.Build(weapon), CharacterType.Player, weapon.Kind)),
        ],
    });

    /// <summary>
    /// The player has a single view, while enemies and hostages get one entry for each look that
    /// FigureBuilder lists.
    /// </summary>
    private static readonly RunLocal<SkinsData> SharedSkins = new(() => new SkinsData
    {
        _skins =
        [
            new(CharacterViewBuilder.Player(), CharacterType.Player),
            .. FigureBuilder.EnemyLooks.Select(look =>
                new SkinData(CharacterViewBuilder.Enemy(look), CharacterType.Enemy)),
            .. FigureBuilder.HostageLooks.Select(look =>
                new SkinData(CharacterViewBuilder.Hostage(look), CharacterType.Hostage)),
        ],
    });

    public static WeaponsData Weapons => SharedWeapons.Value;

    public static SkinsData Skins => SharedSkins.Value;
}
