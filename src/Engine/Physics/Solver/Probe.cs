/*
 * Finds candidates by their bounding boxes, then tests each one exactly. Every query calls Begin,
 * which empties the shared lists and fills _near from the solver, and passes what it meets to
 * Offer, which keeps _hits sorted. Because the lists and the mask are shared, a caller must use or
 * copy an answer before asking again. PhysicsWorld sets World after catching up with the game;
 * while it is null, answers are empty.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Craterfall.Engine;

/// <summary>Answers queries. Each answer is the same list, good until the next query.</summary>
internal sealed class Probe
{
    /// <summary>How far apart a moving trigger is tried along its way.</summary>
    private const float Stride = 0.1f;

    // Roomy from the start, since the aim asks every tick and must not allocate.
    private readonly List<Fixture> _near = new(256);
    private readonly List<Hit> _hits = new(32);
    private readonly QueryReportFixtureDelegate _collect;
    /// <summary>
    /// A field, because the one delegate made in the constructor serves all queries and cannot take
    /// the mask as an argument.
    /// </summary>
    private int _mask;

    public Probe() => _collect = fixture =>
    {
        if ((_mask & (1 << fixture.Collider().Entity.Layer)) != 0)
        {
            _near.Add(fixture);
        }

        // True asks the solver for further fixtures; false would end the search.
        return true;
    };

    public World? World { get; set; }

    public List<Hit> Circle(Vector2 centre, float radius)
    {
        foreach (var fixture in Begin(Rect.Around(centre, new Vector2(2 * radius)), Physics.AllLayers))
        {
            // The search area is a square, so its corners must be ruled out: with radius 1, a
            // point 0.9 away on both axes is 1.27 off. Radius 0 leaves only shapes that hold the
            // centre.
            if (Distance(fixture, centre) is var distance && distance <= radius)
            {
                Offer(new Hit(fixture.Collider(), centre, distance));
            }
        }

        return _hits;
    }

    public List<Hit> Box(Rect box)
    {
        // A box with less than Shapes.MinArea yields no shape, and so no hits.
        var shapes = Shapes.Box(box, Matrix3x2.Identity);
        foreach (var fixture in Begin(box, Physics.AllLayers))
        {
            if (shapes.Any(shape => Shapes.Overlap(shape, fixture.Shape, fixture.Body.WorldToLocal())))
            {
                Offer(new Hit(fixture.Collider(), box.Centre, Distance(fixture, box.Centre)));
            }
        }

        return _hits;
    }

    public List<Hit> Ray(Vector2 origin, Vector2 direction, float length, int mask)
    {
        // The direction must have length one, or the distances come out wrong: a fraction of 0.25
        // on a length of 8 is reported as 2.
        var end = origin + (direction * length);
        var ray = new RayCastInput { Point1 = origin.ToSolver(), Point2 = end.ToSolver(), MaxFraction = 1 };
        foreach (var fixture in Begin(Rect.Enclosing(origin, end), mask))
        {
            // Tested first because the solver's ray cast reports nothing for a shape that the ray
            // starts in.
            if (fixture.TestPoint(ref ray.Point1))
            {
                Offer(new Hit(fixture.Collider(), origin, 0));
            }
            else if (fixture.RayCast(out var hit, ref ray, 0))
            {
                Offer(new Hit(fixture.Collider(), Vector2.Lerp(origin, end, hit.Fraction), hit.Fraction * length));
            }
        }

        return _hits;
    }

    /// <summary>The solid colliders that a trigger overlapped anywhere on its way through the last step.</summary>
    public List<Hit> Sweep(Collider trigger)
    {
        var holder = trigger.Holder!;
        // Takes the way to be straight, at the velocity the body has now. At rest it is zero, and
        // only the present pose is tried.
        var way = holder.Velocity * Time.Delta;
        var (bounds, start) = (trigger.Bounds, holder.Body.Position.ToEngine() - way);
        foreach (var fixture in Begin(Rect.Enclosing(bounds.Min, bounds.Max, bounds.Min - way, bounds.Max - way), ~0))
        {
            var other = fixture.Collider();
            if (!other.IsTrigger && other.Holder != holder && trigger.CanTouch(other) && Meets(trigger, way, fixture))
            {
                Offer(new Hit(other, start, Distance(fixture, start)));
            }
        }

        return _hits;
    }

    private static bool Meets(Collider trigger, Vector2 way, Fixture other)
    {
        // A way of 0.25 gives three tries, at none, one third and two thirds of the way back, so
        // neighbouring tries are less than a Stride apart.
        var tries = (int)(way.Length() / Stride) + 1;
        for (var i = 0; i < tries; i++)
        {
            var back = Matrix3x2.CreateTranslation(-way * i / tries);
            foreach (var own in trigger.Fixtures)
            {
                // Read from left to right: out of the trigger's frame into the world, back along
                // the way, then into the other's frame.
                if (Shapes.Overlap(own.Shape, other.Shape, own.Body.LocalToWorld() * back * other.Body.WorldToLocal()))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static float Distance(Fixture fixture, Vector2 point) =>
        Shapes.Distance(fixture.Shape, fixture.Body.GetLocalPoint(point.ToSolver()).ToEngine());

    private List<Fixture> Begin(Rect area, int mask)
    {
        _hits.Clear();
        _near.Clear();
        _mask = mask;
        World?.QueryAABB(_collect, area.ToSolver());
        return _near;
    }

    /// <summary>Keeps the hits in order, and of each collider only the nearest.</summary>
    private void Offer(Hit hit)
    {
        var place = 0;
        // Meeting the same collider before the place is found means that a hit at least as good is
        // already held.
        for (; place < _hits.Count && !Precedes(hit, _hits[place]); place++)
        {
            if (_hits[place].Collider == hit.Collider)
            {
                return;
            }
        }

        _hits.Insert(place, hit);
        // The collider may still have a worse hit further on. Offering B at 2 to A at 1 and B at 3
        // makes A 1, B 2, B 3, and the last is removed.
        for (var i = _hits.Count - 1; i > place; i--)
        {
            if (_hits[i].Collider == hit.Collider)
            {
                _hits.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Ids rise as colliders are added, so at equal distance the older one comes first.
    /// </summary>
    private static bool Precedes(Hit a, Hit b) =>
        (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)) < 0;
}
