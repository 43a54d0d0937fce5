/*
 * Checks how rigid bodies move, rest, wake and hang together. A Yard supplies the world: Add
 * places a collider with its components at a point, and Run advances the simulation by seconds.
 * Yard.Floor gives a ground whose top lies at y = 0, so a box of side 1 rests with its centre at
 * 0.5. DropChain builds the hinged chain that several tests share.
 */
namespace Craterfall.Engine.Tests;

public sealed class BodyTests
{
    [Fact]
    public void ALaunchedBodyKeepsToTheTrueParabola()
    {
        using var yard = new Yard();
        var body = new Rigidbody();
        yard.Add(0, 0, new CircleCollider(), body);

        body.Launch(new Vector2(6, 12));
        yard.Run(2);

        // After 2 seconds x is 6 x 2 = 12 and y is 12 x 2 - 9.81 x 2 x 2 / 2 = 4.38. Adding
        // gravity to the speed before each of 60 moves a second would end about 0.16 too low, far
        // outside the tolerance.
        Assert.Equal(0, Vector2.Distance(new Vector2(12, 24 - (2 * 9.81f)), body.Transform.Position.XY()), 0.001f);
    }

    [Fact]
    public void MassSurvivesARebuildAndInertiaFollowsTheNewShape()
    {
        using var yard = new Yard();
        var body = new Rigidbody { Mass = 4, GravityScale = 0, AngularDamping = 0 };
        var shape = yard.Add(0, 0, new PolygonCollider { Points = Yard.Floor() }, body);
        // The body must first be built with the old outline, or the change below would not be a
        // rebuild.
        yard.Sandbox.Tick();

        shape.Points = Rect.Around(new Vector2(10, 0), new Vector2(3)).Corners();
        body.AddImpulse(new Vector2(8, 0));
        // Acting for one step, this gives an angular impulse of 6. The inertia is 4 x 3 x 3 / 6 =
        // 6 about the square's own centre, so the spin is 1 radian a second; about the object's
        // origin, 10 units away, it would be 406.
        body.AddTorque(6 / Time.Step);
        yard.Sandbox.Tick();

        // A square's inertia is mass x side x side / 6.
        Assert.Equal(2, body.Velocity.X, 0.001f);
        Assert.Equal(float.RadiansToDegrees(1), body.AngularVelocity, 0.1f);
    }

    [Fact]
    public void ASleeperFallsWhenItsGroundIsCutAwayOrMoved()
    {
        using var yard = new Yard();
        var (floor, shelf) = (yard.AddFloor(), yard.Add(30, -0.5f, new BoxCollider()));
        Rigidbody[] bodies = [new(), new()];
        yard.Add(8, 0.52f, new BoxCollider(), bodies[0]);
        yard.Add(30, 0.52f, new BoxCollider(), bodies[1]);
        yard.Run(2);
        // Both boxes must have come to rest first, since only then does falling prove that they
        // were woken.
        Assert.DoesNotContain(bodies, body => body.IsMoving);

        // The shorter floor no longer reaches the box at x = 8. The shelf keeps its shape and
        // moves away instead, so both ways of losing the ground are covered.
        floor.Points = Yard.Floor(10);
        shelf.Transform.Position = new Vector3(40, 0, 0);
        yard.Run(1);

        // Free fall for one second covers about 4.9 units.
        Assert.All(bodies, body => Assert.True(body.Transform.Position.Y < -4));
    }

    [Fact]
    public void ABoxRestsOnAWallWhoseTopIsInLineWithTheFootOfABattlement()
    {
        using var yard = new Yard();
        Vector2[] wall =
        [
            new(2, -2), new(2, 1), new(1, 1), new(1, 0), new(-10, 0),
            new(-10, 1), new(-11, 1), new(-11, 0), new(-12, -4),
        ];
        yard.Add(0, 0, new PolygonCollider { Points = wall });
        var body = new Rigidbody();
        yard.Add(-6, 0.52f, new BoxCollider(), body);

        yard.Run(2);

        Assert.False(body.IsMoving);
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void AColliderThatLosesItsBodyRidesOnItsNewParentAtItsOwnScale()
    {
        using var yard = new Yard();
        var (carrier, own) = (new Rigidbody(), new Rigidbody());
        yard.Add(0, 0, new BoxCollider(), carrier);
        var rider = yard.Add(3, 0, new CircleCollider { Radius = 1 }, own);
        rider.Transform.LocalScale = new Vector3(0.5f);

        // Destruction waits for the tick, so the collider changes parent while its own body is
        // still there.
        own.Destroy();
        rider.Transform.SetParent(carrier.Transform);
        yard.Run(1);

        var centre = rider.Transform.Position.XY();
        Assert.Same(carrier, rider.Rigidbody);
        Assert.True(centre.Y < -4);
        // Radius 1 at scale 0.5 reaches 0.5 from the centre, so 0.45 is inside and 0.55 outside. A
        // scale lost on the way to the carrier would fail the second check.
        Assert.Equal([rider], Physics.OverlapPoint(centre + new Vector2(0.45f, 0)));
        Assert.Empty(Physics.OverlapPoint(centre + new Vector2(0.55f, 0)));
    }

    [Fact]
    public void AHingedChainHeedsItsLimitsAndFallsAsleep()
    {
        using var yard = new Yard();
        var links = DropChain(yard);

        yard.Run(6);

        Assert.DoesNotContain(links, link => link.IsMoving);
        Assert.All(links.Zip(links.Skip(1)), pair =>
        {
            // The limit is 20 degrees; the solver may overshoot a little, so 25 is accepted.
            Assert.InRange(Angles.Delta(pair.First.Transform.Angle, pair.Second.Transform.Angle), -25, 25);
            Assert.Equal(0.5f, Vector3.Distance(pair.First.Transform.Position, pair.Second.Transform.Position), 0.03f);
        });
    }

    [Fact]
    public void AHeapLandsAlikeOnEveryThreadAndWhateverWasPlayedBefore()
    {
        var endings = new Vector3[8][];

        Parallel.For(0, endings.Length, run =>
        {
            using var yard = new Yard();
            // Runs play one, two or three rounds, and only the last round's positions are kept.
            // Traces of earlier rounds would make them differ.
            for (var round = 0; round <= run % 3; round++)
            {
                // The old floor, block and bodies must go at once, because DropChain adds its own
                // floor and block each round.
                Runtime.Current.Scenes.Active.FindAll<Collider>().ForEach(collider => collider.Entity.DestroyNow());
                var links = DropChain(yard);
                links.AddRange(
                    Enumerable
                        .Range(0, 20)
                        .Select(i =>
                            yard.Add(
                                i * 0.13f,
                                5 + (i * 1.1f),
                                new BoxCollider(),
                                new Rigidbody { IsBullet = i % 2 == 0 }
                            ).Rigidbody!));
                yard.Run(4);
                endings[run] = [.. links.Select(link => link.Transform.Position)];
            }
        });

        // The comparison has no tolerance: the same start must give exactly the same positions.
        Assert.All(endings, ending => Assert.Equal(endings[0], ending));
    }

    [Fact]
    public void RestingFlyingAndLookingAheadAllocateNothing()
    {
        using var yard = new Yard();
        DropChain(yard);
        yard.Add(0, -10, new CircleCollider(), new Rigidbody { IsBullet = true });
        yard.Add(5, 0, new BoxCollider { IsTrigger = true });
        // The chain settles while the bullet keeps falling below the floor, so the measured second
        // holds both resting and flying bodies.
        yard.Run(6);
        // The first cast may still fill buffers, so it is made before counting starts.
        Physics.Raycast(new Vector2(-5, 1), new Vector2(1, -0.2f), 20, out _);

        var before = GC.GetAllocatedBytesForCurrentThread();
        yard.Run(1);
        Physics.Raycast(new Vector2(-5, 1), new Vector2(1, -0.2f), 20, out _);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<Rigidbody> DropChain(Yard yard)
    {
        yard.AddFloor().Friction = 0.5f;
        // The block stands on the floor, 0.6 high, in the way of the falling chain, so that the
        // links must bend over it.
        yard.Add(1.2f, 0.3f, new BoxCollider { Size = new(0.3f, 0.6f) });
        var links = new List<Rigidbody>();
        for (var i = 0; i < 6; i++)
        {
            links.Add(
                new Rigidbody
                {
                    Mass = MathF.Pow(0.6f, i),
                    InertiaScale = 10,
                    AngularDamping = 2,
                });
            // Links start in a straight line, and each box runs from its own origin to 0.5 along
            // x. The end of one link is therefore the origin of the next, where the hinge holds
            // them.
            var link = yard.Add(
                i * 0.5f,
                3,
                new BoxCollider { Size = new(0.5f, 0.12f), Offset = new(0.25f, 0) },
                links[i]);
            // The first link has no predecessor and stays free at that end.
            if (i > 0)
            {
                link.Entity.Add(
                    new HingeJoint
                    {
                        ConnectedBody = links[i - 1],
                        ConnectedAnchor = new(0.5f, 0),
                        Limit = 20,
                    });
            }
        }

        return links;
    }
}
