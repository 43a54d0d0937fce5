/*
 * Checks the game's figures against their rigs: aim, grips, shoot point, shop preview, loops and
 * memory use. FigureBuilder makes the figures, the shared _game runs their animations, and Pose is
 * called before bones are read so that they reflect the latest clip time and angles. AddHero
 * serves the tests that need a hero in the game.
 */
using Craterfall.Design;
using StaticData;

namespace Craterfall.Game.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WeaponSitsInTheHandsAndPointsAlongTheShotRoundTheWholeCircle()
    {
        var hero = AddHero();
        var view = hero.Animation.Transform;
        hero.Animation.SetAnimation(hero.Aim, loop: false);
        _game.Run(hero.Aim.Duration);

        // Steps of 7 from 0.5 never land on 90 or 270, where the direction has no side: Sign could
        // then be 0 and flatten the figure.
        for (var degrees = 0.5f; degrees < 360; degrees += 7)
        {
            var side = Math.Sign(Angles.ToDirection(degrees).X);
            view.LocalScale = new Vector3(-side, 1, 1);
            // The bone's angle is counted from straight up, hence the 90, and the offset changes
            // sign with the mirroring. At 182.5 degrees the side is -1, which gives 92.5 less the
            // offset.
            hero.AimBone!.Angle = degrees - 90 + (side * CharacterData.AngleOffset);

            var skeleton = hero.Animation.Pose();
            // Goes through the view's transform, so the mirroring is part of the compared
            // positions.
            Vector2 At(string bone) => view.ToWorld(skeleton.FindBone(bone).WorldPosition.WithZ()).XY();
            Assert.Equal(0, Angles.Delta(degrees, Angles.Of(hero.ShootPoint!.Right.XY())), 0.01f);
            Assert.Equal(0, Angles.Delta(degrees, Angles.Of(At("muzzle") - At("weapon"))), 0.01f);
            Assert.Equal(0, Vector2.Distance(At("muzzle"), hero.ShootPoint.Position.XY()), 0.001f);
            Assert.Equal(0, Vector2.Distance(At("nearHand"), At("nearGrip")), 0.001f);
            Assert.Equal(0, Vector2.Distance(At("farHand"), At("farGrip")), 0.001f);
        }
    }

    [Fact]
    public void NoClipMovesTheShootPoint()
    {
        var hero = AddHero();
        var before = hero.ShootPoint!.LocalToWorld;

        foreach (var clip in hero.Animation.Rig.Clips)
        {
            hero.Animation.SetAnimation(clip, loop: false);
            // Stops a third of the way in, where a clip that did move the point would show it,
            // even if it ends where it began.
            _game.Run(clip.Duration / 3);
            hero.Animation.Pose();
            Assert.Equal(before, hero.ShootPoint.LocalToWorld);
        }
    }

    [Fact]
    public void ShopPreviewShowsEverySkinWithItsWeaponAboveItsHolder()
    {
        var canvas = new Entity("Shop", new RectTransform());
        canvas.Add(new Canvas());
        var preview = FigureBuilder.Preview(canvas, height: 400);
        _game.Add(canvas);
        var frame = new DrawList();

        // Pairs skins and weapons by their position in the enums and skips the first pair. Zip
        // ends with the shorter list, so a skin with no weapon at its position isn't tried.
        foreach (var (skin, weapon) in Enum.GetNames<SkinType>().Zip(Enum.GetNames<WeaponType>()).Skip(1))
        {
            preview.Skeleton.Wear(weapon, skin);
            _game.Runtime.Draw(frame);

            // Cutting names at the # reduces the parts to their sheets: one figure and one weapon,
            // with none left from the pair before.
            Assert.Equal(
                [$"figures/{skin}", $"weapons/{weapon}"],
                frame.Items.Select(item => item.Sprite.Name.Split('#')[0]).Distinct().Order());
            // The holder's centre is the ground: feet reach at most 20 below it, and the top lies
            // near the requested 400.
            Assert.InRange(frame.Vertices.Min(vertex => vertex.Position.Y) - Screen.Centre.Y, -20, 0);
            Assert.InRange(frame.Vertices.Max(vertex => vertex.Position.Y) - Screen.Centre.Y, 380, 480);
            Assert.Equal(new Vector2(200), Sprite.Load($"figures/{skin}#icon").Size);
        }
    }

    [Fact]
    public void LoopingClipsEndAsTheyBegin()
    {
        Figure[] figures =
        [
            FigureBuilder.Hero(new Entity("Hero")),
            FigureBuilder.Enemy(new Entity("Enemy"), "Raider"),
            FigureBuilder.Hostage(new Entity("Hostage"), "Girl"),
        ];

        foreach (var figure in figures)
        {
            _game.Add(figure.Animation.Entity);
            foreach (var clip in figure.Wins.Append(figure.Idle))
            {
                var entry = figure.Animation.SetAnimation(clip, loop: false);
                // Twice the duration without looping leaves the clip held at its end.
                _game.Run(clip.Duration * 2);
                // ToList is needed because Poses is lazy: read later, it would see the bones after
                // the rewind and compare the start with itself.
                var end = Poses(figure.Animation.Pose().RootBone).ToList();
                entry.TrackTime = 0;
                Assert.Equal(end, Poses(figure.Animation.Pose().RootBone));
            }
        }
    }

    [Fact]
    public void PlayingAndDrawingAFigureAllocatesNothing()
    {
        AddHero();
        _game.Add(new Camera());
        var frame = new DrawList();
        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var tick = 0; tick < 200; tick++)
            {
                _game.Tick();
                _game.Runtime.Draw(frame);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets buffers grow and code be compiled; the second is the one measured.
        Play();
        Assert.Equal(0, Play());
    }

    private static IEnumerable<BonePose> Poses(Bone bone) => bone.Children.SelectMany(Poses).Prepend(bone.Local);

    private Figure AddHero()
    {
        var hero = FigureBuilder.Hero(new Entity("Hero"));
        _game.Add(hero.Animation.Entity);
        return hero;
    }
}
