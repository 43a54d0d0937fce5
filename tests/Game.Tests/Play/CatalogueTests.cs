/*
 * Checks the weapon and skin catalogues in a bare Sandbox, without playing a level. One test draws
 * repeatedly to see which entries can come up for each side; the other puts a faulty weapons.json
 * into a temporary content folder and expects loading to refuse it by name.
 */
using Craterfall.Design;
using StaticData;

namespace Craterfall.Game.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void TheCataloguesAnswerOnlyWithEntriesOfTheSideThatAsks()
    {
        using var sandbox = new Sandbox();

        // Asking for None draws any of the player's weapons, so many draws together reveal the
        // whole choice.
        var weapons = Draw(() => Catalogues.Weapons.GetWeapon(CharacterType.Player, WeaponType.None).WeaponType);
        var enemies = Draw(() => Catalogues.Skins.GetRandomSkin(CharacterType.Enemy));

        Assert.Equal(Enum.GetValues<WeaponType>().Skip(1), weapons.Order());
        // The set holds distinct skins, so this compares their number with EnemyLooks as well as
        // their side: a look never drawn, or one of another side, fails.
        Assert.Equal(
            FigureBuilder.EnemyLooks.Select(_ => CharacterType.Enemy), enemies.Select(skin => skin.CharacterType));
        Assert.Equal(default, Catalogues.Weapons.GetWeapon(CharacterType.Enemy, WeaponType.Bazooka));
        Assert.Equal(default, Catalogues.Weapons.GetWeapon(CharacterType.Enemy, WeaponType.None));
    }

    [Theory]
    [InlineData("{ \"kind\": \"Bazooka\", \"speed\": 14, \"blastRadius\": 1.1, \"launcher\": \"Multiple\" }",
        "Bazooka has no fan")]
    [InlineData("{ \"kind\": \"BigBazooka\", \"speed\": 14, \"blastRadius\": 1.1 }", "exactly one entry for Bazooka")]
    public void AWeaponThatCannotFireIsRefusedWithItsFile(string bazooka, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("content");
        var weapons = File.ReadAllText(Path.Combine(Content.DefaultFolder, "catalogues", "weapons.json"));
        // Replace looks for the Bazooka entry letter by letter. If that entry is edited or
        // respaced in weapons.json, nothing is replaced and no refusal comes.
        File.WriteAllText(
            Path.Combine(folder.CreateSubdirectory("catalogues").FullName, "weapons.json"),
            weapons.Replace("{ \"kind\": \"Bazooka\", \"speed\": 14, \"blastRadius\": 1.1 }", bazooka));
        using var sandbox = new Sandbox(host: new HeadlessHost { ContentFolder = folder.FullName });

        var refusal = Assert.Throws<ContentException>(() => WeaponSettings.All);

        Assert.StartsWith("content/catalogues/weapons.json: ", refusal.Message);
        Assert.Contains(reason, refusal.Message);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Keeps the distinct results of 200 picks; a choice with few entries is then all but certain
    /// to show each of them.
    /// </summary>
    private static HashSet<T> Draw<T>(Func<T> pick) => [.. Enumerable.Range(0, 200).Select(_ => pick())];
}
