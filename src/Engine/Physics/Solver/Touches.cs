using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Craterfall.Engine;

/// <summary>
/// Which colliders touch. It keeps pairs of colliders and not of fixtures, so that crossing a seam, or a cut elsewhere
/// in the ground under one's feet, is no new contact.
/// </summary>
internal sealed class Touches
{
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<(long, long), Touch> _byIds = [];
    private readonly List<Touch> _news = [];
    private readonly List<(Body Body, Vector2 Position, float Angle)> _impacts = [];

    public void Clear()
    {
        _touches.Clear();
        _byIds.Clear();
    }

    /// <summary>Called inside the step for a new contact, while the bodies still have their speed.</summary>
    public void Note(Contact contact)
    {
        Fixture a = contact.FixtureA, b = contact.FixtureB;
        if (b.Body.IsBullet && !a.Body.IsBullet)
        {
            (a, b) = (b, a);
        }

        if (Renew(a.Collider(), b.Collider()))
        {
            return;
        }

        contact.GetWorldManifold(out _, out var points);
        var velocity =
            b.Body.GetLinearVelocityFromWorldPoint(points[0]) - a.Body.GetLinearVelocityFromWorldPoint(points[0]);
        Begin(new Touch(a.Collider(), new Collision(b.Collider(), points[0].ToEngine(), velocity.ToEngine())));
        if (a.Body.IsBullet)
        {
            _impacts.Add((a.Body, a.Body.Position.ToEngine(), a.Body.Rotation));
        }
    }

    public void ReturnBulletsToImpact()
    {
        // Backwards, so that of several impacts the first holds.
        for (var i = _impacts.Count - 1; i >= 0; i--)
        {
            _impacts[i].Body.SetTransform(_impacts[i].Position.ToSolver(), _impacts[i].Angle);
        }

        _impacts.Clear();
    }

    public void Renew(World world)
    {
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                Renew(contact.FixtureA.Collider(), contact.FixtureB.Collider());
            }
        }
    }

    public void Renew(Collider trigger, List<Hit> overlaps)
    {
        foreach (var hit in overlaps)
        {
            if (!Renew(trigger, hit.Collider))
            {
                Begin(new Touch(trigger, new Collision(hit.Collider, hit.Point, Vector2.Zero)));
            }
        }
    }

    /// <summary>Ends what was not renewed in this step, and tells the game what began and ended.</summary>
    public void Dispatch()
    {
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            var touch = _touches[i];
            touch.IsOver = !touch.IsRenewed;
            touch.IsRenewed = false;
            if (touch.IsOver)
            {
                _touches.RemoveAt(i);
                _byIds.Remove(touch.Ids);
                _news.Add(touch);
            }
        }

        _news.ForEach(static touch => touch.Announce());
        _news.Clear();
    }

    private bool Renew(Collider a, Collider b) =>
        _byIds.TryGetValue(Touch.IdsOf(a, b), out var touch) && (touch.IsRenewed = true);

    private void Begin(Touch touch)
    {
        _touches.Add(touch);
        _byIds.Add(touch.Ids, touch);
        _news.Add(touch);
    }
}
