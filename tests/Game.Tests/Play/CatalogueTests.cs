using Craterfall.Design;
using StaticData;

namespace Craterfall.Game.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void TheCataloguesAnswerOnlyWithEntriesOfTheSideThatAsks()
    {
        using var sandbox = new Sandbox();

        var weapons = Draw(() => Catalogues.Weapons.GetWeapon(CharacterType.Player, WeaponType.None).WeaponType);
        var enemies = Draw(() => Catalogues.Skins.GetRandomSkin(CharacterType.Enemy));

        Assert.Equal(Enum.GetValues<WeaponType>().Skip(1), weapons.Order());
        Assert.Equal(
            FigureBuilder.EnemyLooks.Select(_ => CharacterType.Enemy), enemies.Select(skin => skin.CharacterType));
        Assert.Equal(default, Catalogues.Weapons.GetWeapon(CharacterType.Enemy, WeaponType.Bazooka));
        Assert.Equal(default, Catalogues.Weapons.GetWeapon(CharacterType.Enemy, WeaponType.None));
    }

    private static HashSet<T> Draw<T>(Func<T> pick) => [.. Enumerable.Range(0, 200).Select(_ => pick())];
}
