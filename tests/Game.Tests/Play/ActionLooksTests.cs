/*
 * Fires scripted shots and wins levels, then checks what the player would see: the explosion ring,
 * crumbs, blood and the closing camera view. ShootingRange or ScriptedPlayer runs the game, Wait,
 * Tick and Until move its time on, and the asserts read a drawn frame, the particle systems or the
 * main camera. Effects are looked up by the name of their entity, so renaming one breaks these
 * tests.
 */
using Craterfall.Design;
using StaticData;

namespace Craterfall.Game.Tests;

public sealed class ActionLooksTests
{
    [Theory]
    [InlineData(WeaponType.Bazooka)]
    [InlineData(WeaponType.BigBazooka)]
    [InlineData(WeaponType.GrenadeBazooka)]
    public void AnExplosionIsAsLargeAsItsHole(WeaponType weapon)
    {
        using var range = new ShootingRange(weapon);
        var radius = WeaponSettings.All.First(settings => settings.Kind == weapon).BlastRadius;

        range.Resolve(ShootingRange.AtNothing).Wait(0.2);

        var frame = new DrawList();
        range.Player.Runtime.Draw(frame);
        var ring = frame.Items.Single(item => item.Sprite.Name.EndsWith("#ring"));
        // Drawn vertices are in screen positions, so they go back through the camera before being
        // measured against a radius in world units.
        var corners = frame.Indices.GetRange(ring.FirstIndex, ring.IndexCount)
            .Select(index => Camera.Main!.ScreenToWorld(frame.Vertices[index].Position));
        // Half the ring's width may exceed the blast radius by 20 to 50 percent.
        Assert.InRange(Rect.Enclosing([.. corners]).Size.X / 2 / radius, 1.2f, 1.5f);
    }

    [Fact]
    public void CrumbsFlyOnlyFromLandAndAreClearedAway()
    {
        using var range = new ShootingRange(props: () => [ShootingRange.Stone(5, 2, 6, 9)]);

        range.Resolve(45).Tick();
        Assert.Empty(Playing(range, "Crumbs"));

        range.Resolve(170).Tick();
        Assert.Single(Playing(range, "Crumbs"));

        range.Player.Wait(1.5);
        // This search ignores IsAlive, so a finished effect whose entity still exists also fails
        // the test.
        Assert.DoesNotContain(range.Player.FindAll<ParticleSystem>(), effect => effect.Entity.Name == "Crumbs");
    }

    [Fact]
    public void BloodShowsOnTheCrushedAndNotAtTheMiddleOfWhatFell()
    {
        var beam = new BakedLevel.Stone(new Vector2(12, 12), 0, new Vector2(10, 0.5f), false, 10);
        using var range = new ShootingRange(props: () => [ShootingRange.EnemyAt(8), PropBuilder.Build(beam)]);
        range.Player.Progress.IsBloodOn = true;

        range.Player.Until(() => Playing(range, "blood").Count > 0, "the splash");

        var splash = Playing(range, "blood")[0].Transform.Position.XY();
        Assert.InRange(Vector2.Distance(splash, new Vector2(8, FigureBuilder.Height)), 0, 0.5f);
    }

    [Theory]
    [InlineData(-6, 10)]
    [InlineData(6, 170)]
    public void TheWinningCloseUpLooksIntoTheLevelAndNeverPastItsEnd(int heroX, float aim)
    {
        // The enemy stands one unit from the middle on the side away from the hero: a hero at -6
        // gives 1, by integer division. The land ends at -9 and 9, three units behind the hero.
        var level = $$"""
            {
              "idea": "A duel.",
              "land": [{ "polygon": "-9,-6 9,-6 9,0 -9,0" }],
              "player": { "at": [{{heroX}}, 0] },
              "enemies": [{ "at": [{{-heroX / 6}}, 0] }]
            }
            """;
        using var player = ScriptedPlayer.AtMenu(null, GameBlueprint.Create().WithLevelText(level));

        player.Aim(aim).Until(PlayState.Win).Wait(1);

        var view = Camera.Main!.View;
        Assert.InRange(heroX, view.Min.X + 1, view.Max.X - 1);
        // Takes whichever edge of the view lies further from the middle; beyond 9 the camera would
        // show the space past the land.
        Assert.InRange(Math.Max(-view.Min.X, view.Max.X), 0, 9);
    }

    private static List<ParticleSystem> Playing(ShootingRange range, string name) =>
        range.Player.FindAll<ParticleSystem>().FindAll(effect => effect.IsAlive && effect.Entity.Name.StartsWith(name));
}
