/*
 * Checks the shop, wheel and mission catalogues against each other and against the enums they draw
 * on. The first test makes sure that each weapon and skin can be obtained in one way; the second
 * that missions are varied, achievable and short enough for their label. Both read the catalogues
 * while a game is running.
 */
using Craterfall.Design;
using Shop;
using StaticData;
using UI.Missions;
using UI.Roulette;

namespace Craterfall.Game.Tests;

/// <summary>The rules that a designer who edits the three catalogues has to keep.</summary>
public sealed class MetaCatalogueTests
{
    [Fact]
    public void EveryWeaponAndSkinIsOnShowAndHasOneWayToBeObtained()
    {
        using var player = MetaGame.Start();
        var (shop, wheel, missions) = (ShopCatalogue.Read(), WheelCatalogue.Read(), MissionsCatalogue.Read());
        var prizes = wheel.Segments.Concat(wheel.Replacements).ToList();

        // The range leaves out the first value of the enum; each of the others needs exactly one
        // shop item.
        Assert.All(Enum.GetValues<WeaponType>()[1..], kind => Assert.Single(shop.Items, item => item.Is(kind)));
        Assert.All(Enum.GetValues<SkinType>()[1..], kind => Assert.Single(shop.Items, item => item.Is(kind)));
        // Ties the type to the source in both directions: Base means listed in a shop order,
        // Special means won on the wheel or as a bonus. A Base item that is also a prize gives
        // (true, false) against (true, true) and fails.
        Assert.All(shop.Items, item => Assert.Equal(
            (item.TypeItem == TypeItem.Base, item.TypeItem == TypeItem.Special),
            (shop.WeaponOrder.Exists(item.Is) || shop.SkinOrder.Exists(item.Is),
                prizes.Exists(prize => prize.Is(item)) || missions.Bonuses.Any(bonus => bonus.Is(item)))));
        Assert.Contains(missions.Bonuses, bonus => bonus.Coins > 0);
        Assert.Equal(RouletteView.Segments, wheel.Segments.Count);
        Assert.True(
            wheel.Replacements.Count(prize => prize.Amount > 0) >= wheel.Segments.Count(prize => prize.Amount == 0));
    }

    [Fact]
    public void BothMissionListsAreVariedAndEveryMissionCanBeDoneAndRead()
    {
        using var player = MetaGame.Start();
        var (missions, wheel) = (MissionsCatalogue.Read(), WheelCatalogue.Read());
        // The weapons a mission may ask for: the first two in the shop's order and the one at the
        // wheel's first scripted stop.
        WeaponType[] early = [.. ShopCatalogue.Read().WeaponOrder[..2], wheel.Segments[wheel.Script[0]].WeaponType];
        var label = player.FindAll<MissionItem>()[0]._missionDescriptionText;

        Assert.All([missions.Sorted, missions.Random], list =>
        {
            // Sorted distinct types equal the full enum only if each type occurs in the list.
            Assert.Equal(Enum.GetValues<MissionType>(), list.Select(mission => mission.MissionType).Distinct().Order());
            Assert.Equal(
                Enum.GetValues<MissionDifficulty>(), list.Select(mission => mission.Difficulty).Distinct().Order());
        });
        Assert.All(missions.Sorted.Concat(missions.Random), mission =>
        {
            Assert.True(
                mission.MissionType != MissionType.Weapon ||
                (mission.Count == 1 && early.Contains(mission.WeaponType)));
            Assert.True(mission.MissionType != MissionType.ShotsPerLevel || mission.Count <= 3);
            label.Text = mission.Description;
            // The label shrinks long text to fit; below size 28 a description counts as too long.
            Assert.InRange(label.FittedSize, 28, label.Size);
        });
    }
}
