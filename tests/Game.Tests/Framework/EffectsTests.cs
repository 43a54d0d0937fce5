/*
 * Tests the effects manager through the particle systems in the scene and through what is drawn.
 * The constructor adds a camera and a manager and ticks once, after which the tests reach the
 * manager by FXManager.Instance. Copies and Playing show how the stock of particle systems is
 * used, while Seen takes the particles' places from a drawn frame. Time moves only when a test
 * ticks or runs the sandbox.
 */
using Craterfall.Design;
using WexoGames.Systems.FX;

namespace Craterfall.Game.Tests;

public sealed class EffectsTests : IDisposable
{
    private readonly Sandbox _game = new(new Blueprint());

    public EffectsTests()
    {
        // The expected screen positions rest on this size: one world unit covers 100 pixels around
        // the centre at (960, 540). The chest at (-6, -3) is therefore seen at (360, 240).
        _game.Add(new Camera { Size = 5.4f });
        _game.Add(EffectsBuilder.Manager());
        _game.Tick();
    }

    private List<ParticleSystem> Copies => _game.Runtime.Scenes.FindAll<ParticleSystem>();

    private List<ParticleSystem> Playing => Copies.FindAll(copy => copy.IsAlive);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BlastsUseTheReadyCopiesThenMakeMoreAndReuseThemAll()
    {
        var ready = Copies.Count;
        FXManager.Instance.SpawnFX(FxEnum.None, Vector3.Zero);
        Assert.Empty(Playing);
        Blast(2);
        Assert.Equal([0, 1], Playing.Select(copy => copy.Transform.Position.X));
        Assert.Equal(ready, Copies.Count);

        // With the 2 still playing this makes 20 at once, for which new copies may be made. Two
        // seconds later they have all ended, so the next 20 must fit into the same number of
        // copies.
        Blast(18);
        Assert.Equal(20, Playing.Count);
        var grown = Copies.Count;
        _game.Run(2);
        Blast(20);

        Assert.Equal((20, grown), (Playing.Count, Copies.Count));
    }

    [Fact]
    public void CopyThatWentWithItsLevelIsReplaced()
    {
        Blast(1);
        // Destroys the copies behind the manager's back, playing or idle. The run of 2 seconds
        // passes the time at which the blast would have ended, so the manager has to cope with a
        // copy that no longer exists.
        Copies.ForEach(copy => copy.Entity.DestroyNow());
        _game.Run(2);

        Blast(1);

        Assert.Single(Playing);
    }

    [Theory]
    [InlineData(FxEnum.AnimatedCoinsWithAttraction)]
    [InlineData(FxEnum.BlackCoinsConstraintAttractor)]
    [InlineData(FxEnum.Explosion_barrel)]
    [InlineData(FxEnum.ExplosionProjectile)]
    [InlineData(FxEnum.BloodSplash)]
    public void EffectIsSeenAndHasDiedAwayBeforeItIsTakenBack(FxEnum kind)
    {
        // Goes through the three steps by hand, because the callback for the end is passed to
        // PlayFX.
        var (effect, ends) = (FXManager.Instance.Spawn(kind), 0);
        FXManager.Instance.SetupFX(effect, null, null);
        FXManager.Instance.PlayFX(effect, kind, () => ends++);

        _game.Run(0.25);
        Assert.NotEmpty(Seen());
        // Stops 0.05 seconds before the effect's duration is over: nothing may be drawn any more,
        // yet the end is not reported. The next 0.1 seconds cross the end, which must be reported
        // once.
        _game.Run(effect.Duration - 0.3);
        Assert.Empty(Seen());
        Assert.Equal(0, ends);
        _game.Run(0.1);
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(FxEnum.AnimatedCoinsWithAttraction, true)]
    [InlineData(FxEnum.BlackCoinsConstraintAttractor, false)]
    public void CoinsFlyFromAnObjectInTheWorldToTheirTarget(FxEnum kind, bool targetIsOnOverlay)
    {
        var chest = _game.Add(new Entity("Chest")).Transform;
        chest.Position = new Vector3(-6, -3, 0);
        var target = targetIsOnOverlay
            ? OverlayElement(new Vector2(1760, 940))
            : _game.Add(new Entity("Hero")).Transform;
        // The world target at (8, 4) is seen at (1760, 940), the same pixel as the overlay
        // element, so both cases share one expected end.
        target.Position = targetIsOnOverlay ? target.Position : new Vector3(8, 4, 0);

        FXManager.Instance.SpawnFX(kind, chest, target);
        var frames = new List<List<Vector2>>();
        for (var tick = 0; tick < 90; tick++)
        {
            _game.Tick();
            frames.Add(Seen());
        }

        // Frames from before the first particle and after the last one are empty and would have no
        // position to compare.
        frames.RemoveAll(frame => frame.Count == 0);
        Assert.InRange(Vector2.Distance(frames[0][0], new Vector2(360, 240)), 0, 20);
        Assert.InRange(Vector2.Distance(frames[^1][0], new Vector2(1760, 940)), 0, 120);
    }

    [Fact]
    public void WorldEffectStartsBehindAUiElementOrElseWhereItLastWas()
    {
        var effect = FXManager.Instance.Spawn(FxEnum.BloodSplash);

        // Pixel (1160, 440) lies 200 right of and 100 below the centre, which is (2, -1) in the
        // world. The second call names no place, so the effect must stay there.
        FXManager.Instance.SetupFX(effect, OverlayElement(new Vector2(1160, 440)), null);
        FXManager.Instance.SetupFX(effect, null, null);

        Assert.InRange(Vector3.Distance(effect.Transform.Position, new Vector3(2, -1, 0)), 0, 0.001);
    }

    [Fact]
    public void SecondManagerRemovesItselfAndAMissingOneIsReported()
    {
        var (first, ready) = (FXManager.Instance, Copies.Count);
        var second = _game.Add(EffectsBuilder.Manager());
        _game.Tick(2);
        Assert.Equal((first, false, ready), (FXManager.Instance, second.Exists(), Copies.Count));

        first.PlayFX(null, FxEnum.BloodSplash, null);
        first.Entity.DestroyNow();

        // Reading Instance without a manager gives null and also logs the second of the errors
        // expected below.
        Assert.Null(FXManager.Instance);
        Assert.Equal(
            ["usedFx is null", "No FxManager Instance was created in scene"], _game.Host.TakeLogged(LogLevel.Error));
    }

    [Fact]
    public void TrailCostsNoMemoryInFlightAndFadesAfterItsProjectileIsGone()
    {
        var shot = _game.Add(Trails.For("Bazooka")).Transform;
        var ready = Copies.Count;
        // The first flight is there to let one-time allocations happen. Only the second is
        // measured, and it must not allocate a single byte on this thread.
        Fly(shot);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fly(shot);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        shot.Entity.DestroyNow();
        _game.Tick(5);
        Assert.NotEmpty(Seen());
        _game.Run(1);

        Assert.Equal(ready, Copies.Count);
    }

    [Fact]
    public void EffectsLeaveTheChanceOfPlayAlone()
    {
        Blast(3);

        // Effects must not draw from Rng.Play, or the same seed would no longer give the same
        // play. After three blasts it still has to return the first value of seed 0.
        Assert.Equal(new Rng(0).Value(), Rng.Play.Value());
    }

    private static void Blast(int count)
    {
        for (var i = 0; i < count; i++)
        {
            FXManager.Instance.SpawnFX(FxEnum.ExplosionProjectile, new Vector3(i, 0, 0));
        }
    }

    private void Fly(Transform shot)
    {
        for (var tick = 0; tick < 120; tick++)
        {
            shot.Position += new Vector3(14 * Time.Step, 0, 0);
            _game.Tick();
        }
    }

    private Transform OverlayElement(Vector2 onScreen)
    {
        var canvas = new Entity("Overlay", new RectTransform());
        canvas.Add(new Canvas());
        // Anchored to the corner, so that the anchored position equals the position on the screen
        // in pixels.
        var element = new RectTransform { Anchor = Vector2.Zero, AnchoredPosition = onScreen };
        return _game.Add(canvas).AddChild(new Entity("Element", element)).Transform;
    }

    /// <summary>The centre of each particle on the screen.</summary>
    private List<Vector2> Seen()
    {
        var frame = new DrawList();
        _game.Runtime.Draw(frame);
        // The first and fourth vertex of an item are opposite corners, so their mean is its
        // centre: (350, 230) and (370, 250) give (360, 240). Everything drawn is counted, so a
        // test that uses this must not add other visible objects.
        return frame.Items.ConvertAll(
            item => (frame.Vertices[item.FirstVertex].Position + frame.Vertices[item.FirstVertex + 3].Position) / 2);
    }
}
