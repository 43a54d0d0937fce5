/*
 * Checks the overlap and ray queries of Physics against colliders placed in a Yard. Results must
 * come nearest first, hold a collider once however it is built, and leave out what is disabled or
 * masked. Queries can follow a placement directly, without a tick between them.
 */
namespace Craterfall.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void AnOverlapNamesEachColliderOnceNearestFirstAndTiesByAge()
    {
        var far = _yard.Add(3, 1, new CapsuleCollider());
        var (older, younger) = (_yard.Add(-2, 1, new BoxCollider()), _yard.Add(2, 1, new BoxCollider()));
        var floor = _yard.AddFloor();
        // This circle lies in the corner of the square round the query, but its edge is about 3.6
        // from the centre, beyond the radius of 3.
        _yard.Add(2.9f, 3.9f, new CircleCollider());
        _yard.Add(0, 1, new CircleCollider()).Enabled = false;
        Physics.OverlapPoint(Vector2.Zero);

        // The boxes are equally near, at 1.5, so age decides. Changing the older one after a first
        // query must not make it count as newer.
        older.Friction = 1;

        Assert.Equal([floor, older, younger, far], Physics.OverlapCircle(new Vector2(0, 1), 3));
        Assert.Equal([floor, younger], Physics.OverlapBox(new Rect(new(-1, -1), new(1.6f, 1))));
        // The circle lies wholly inside the floor and touches no edge, yet the floor counts as
        // solid.
        Assert.Equal([floor], Physics.OverlapCircle(new Vector2(0, -0.5f), 0.1f));
    }

    [Fact]
    public void ARayMeetsEachColliderWhereItEntersAndHeedsTheMask()
    {
        var floor = _yard.AddFloor();
        var ball = _yard.Add(-13, -0.5f, new CircleCollider());
        ball.Entity.Layer = 3;
        var origin = new Vector2(-15, -0.5f);

        var hits = Physics.RaycastAll(origin, new Vector2(2, 0), 100);

        // The direction has length 2, but distances stay in world units: from -15 to the ball's
        // edge at -13.5 is 1.5, and to the floor's edge at -10 is 5.
        Assert.Equal([(ball, 1.5), (floor, 5)], hits.Select(hit => (hit.Collider, Math.Round(hit.Distance, 2))));
        Assert.True(Physics.Raycast(origin, Vector2.UnitX, 100, out var masked, mask: 1));
        Assert.Equal(-10, masked.Point.X, 0.001f);
        Assert.False(Physics.Raycast(origin, Vector2.UnitX, 1.4f, out _));
        // A ray that starts inside a collider meets it at distance 0.
        Assert.Equal(0, Assert.Single(Physics.RaycastAll(new Vector2(0, -0.5f), Vector2.UnitX, 100)).Distance);
    }

    [Fact]
    public void EvenATangledOutlineIsSolidInsideItsLobesAndNowhereElse()
    {
        // The long edges cross at (2, 1), leaving one lobe on the left and one on the right. The
        // corner (4, 0) is repeated, and the paths below add a tiny sliver and an empty outline.
        Vector2[] bowTie = [new(0, 0), new(4, 2), new(4, 0), new(4, 0), new(0, 2), new(0, 1)];
        var body = new Rigidbody { GravityScale = 0 };
        var tangle = _yard.Add(
            0,
            0,
            new PolygonCollider { Paths = [bowTie, [new(9, 9), new(9, 9.0001f), new(9.0001f, 9)], []] },
            body);

        body.AddTorque(1);
        _yard.Sandbox.Tick();

        Assert.Equal([tangle], Physics.OverlapPoint(new Vector2(0.5f, 1)));
        Assert.Equal([tangle], Physics.OverlapPoint(new Vector2(3.5f, 1)));
        Assert.Empty(Physics.OverlapPoint(new Vector2(2, 1.8f)));
        // A positive, moderate spin shows that the tangle still gave the body a usable inertia.
        Assert.InRange(body.AngularVelocity, 0.01f, 10);
    }
}
