/*
 * Checks what contacts and triggers report, and when. Each test places colliders in the shared
 * _yard, with _ear on the object under test, runs the simulation and reads what the ear collected.
 * xUnit makes a new instance for every test, so the ear starts empty each time.
 */
namespace Craterfall.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly Yard _yard = new();
    private readonly Ear _ear = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void AFallIsToldWithTheSpeedThatItHadBeforeLanding()
    {
        var floor = _yard.AddFloor();
        _yard.Add(0, 2.5f, new BoxCollider(), new Rigidbody(), _ear);

        _yard.Run(2);

        var (collision, _) = Assert.Single(_ear.Contacts);
        Assert.Same(floor, collision.Other);
        // The box's lower side starts at y = 2, so it lands at the square root of 2 x 9.81 x 2,
        // about 6.26. The sign is positive because the speed is the floor's as seen from the box.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 2), collision.RelativeVelocity.Y, 0.25f);
    }

    [Fact]
    public void ABulletHitsAThinWallAndIsAtTheWallWhenItHears()
    {
        var body = new Rigidbody { IsBullet = true, GravityScale = 0 };
        _yard.Add(5, 0, new BoxCollider { Size = new(0.05f, 4), Bounciness = 1 });
        _yard.Add(0, 0, new CircleCollider { Radius = 0.1f }, body, _ear);

        body.Velocity = new Vector2(50, 0);
        _yard.Run(0.5);

        // The wall's near face is at 5 - 0.025 = 4.975, and the ball's radius of 0.1 puts its
        // centre at 4.875. At 50 units a second it moves 0.83 a tick, enough to jump the wall
        // unless its path is swept.
        Assert.Equal(4.875f, Assert.Single(_ear.Contacts).OwnPosition.X, 0.02f);
        Assert.Equal(-50, body.Velocity.X, 0.1f);
        Assert.Equal(1, _ear.Exits);
    }

    [Fact]
    public void SeamsAndRebuildsUnderARollingBallAreNoNewContactAndNoKick()
    {
        var floor = _yard.AddFloor();
        var body = new Rigidbody();
        _yard.Add(-8, 0.31f, new CircleCollider { Radius = 0.3f }, body, _ear);
        _yard.Run(0.3);

        body.Velocity = new Vector2(2.8f, 0);
        for (var i = 0; i < 300; i++)
        {
            // Every fifth tick gives the floor a slightly different outline under the ball; the
            // other ticks assign the points it already has.
            floor.Points = i % 5 == 0 ? Yard.Floor(20 + (i * 0.01f)) : floor.Points;
            _yard.Sandbox.Tick();
            Assert.InRange(body.Velocity.Y, -0.2f, 0.2f);
        }

        Assert.Single(_ear.Contacts);
        // 300 ticks are 5 seconds, so the ball goes from -8 to -8 + 2.8 x 5 = 6.
        Assert.Equal(6, body.Transform.Position.X, 0.2f);
    }

    [Fact]
    public void AnIgnoredPairPartsEvenWhileTouchingAndStaysApartAfterARebuild()
    {
        var floor = _yard.AddFloor();
        var box = _yard.Add(0, 0.52f, new BoxCollider(), new Rigidbody());
        // The mask of 1 covers the default layer, where the floor is, so the ghost falls from the
        // start and its ear hears nothing.
        var ghost = _yard.Add(3, 0.52f, new BoxCollider { IgnoredLayers = 1 }, new Rigidbody(), _ear);
        _yard.Run(1);

        Physics.IgnoreCollision(floor, box);
        _yard.Run(0.2);
        // After 0.2 seconds the box has sunk only about 0.2 units, so a rebuilt floor that forgot
        // the ignored pair would still catch it.
        floor.Points = Yard.Floor(21);
        _yard.Run(1);

        Assert.True(box.Transform.Position.Y < -5 && ghost.Transform.Position.Y < -5);
        Assert.Empty(_ear.Contacts);
    }

    [Fact]
    public void AFastTriggerNoticesAThinWallOnceAndFliesOn()
    {
        var body = new Rigidbody { GravityScale = 0 };
        // The trigger moves 1 unit a tick, so it stands at 5 and then at 6. With a radius of 0.1
        // it touches the wall at neither stop and must notice it in between.
        var wall = _yard.Add(5.3f, 0, new BoxCollider { Size = new(0.05f, 4) });
        _yard.Add(0, 0, new CircleCollider { Radius = 0.1f, IsTrigger = true }, body, _ear);

        body.Velocity = new Vector2(60, 0);
        _yard.Run(0.5);

        Assert.Equal([wall], _ear.Overlaps);
        Assert.Equal(30, body.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void ATriggerWithoutABodyNoticesFixedLandOnlyWhereItReallyReaches()
    {
        var floor = _yard.AddFloor();
        var beam = _yard.Add(0, 3, new BoxCollider { Size = new(4, 0.2f), Offset = new(2, 0), IsTrigger = true }, _ear);
        // The block lies within the upright rectangle round the slanted beam, but not on the beam
        // itself, which passes x = 2.5 at a height of 0.5.
        _yard.Add(2.5f, 2.5f, new BoxCollider { Size = new(0.4f) });
        beam.Transform.Angle = -45;
        _yard.Run(0.1);
        Assert.Empty(_ear.Overlaps);

        (beam.Size, beam.Offset) = (new Vector2(8, 0.2f), new Vector2(4, 0));
        _yard.Run(0.1);

        // At length 4 the tip hung at 3 - 2.83 = 0.17, just above the floor. At length 8 it
        // reaches 3 - 5.66 = -2.66, while the block is still missed.
        Assert.Equal([floor], _ear.Overlaps);
    }
}
