namespace Craterfall.Headless;

/// <summary>
/// Brings everything loose to rest: sets each thing down on what lies below it, then lets the game's own physics bed
/// them in. In play, a drop of a fifth of a unit would kill.
/// </summary>
internal sealed class Settler
{
    /// <summary>How far below its surface a thing may be written.</summary>
    private const float MaxLift = 0.6f;

    private const float MaxDrop = 3f;
    private const float MaxSlide = 0.4f;
    private const float Stride = 0.01f;
    private const float Damping = 6f;

    private readonly List<Thing> _things = [];

    /// <summary>Takes an object that is in the scene. A loose one touches nothing until its turn.</summary>
    /// <param name="entity">Has a collider, and a body if it is loose.</param>
    /// <param name="place">Where it was written.</param>
    /// <param name="turn">Things are set down from the lowest turn to the highest, each on those before.</param>
    public void Add(Entity entity, Place place, float turn)
    {
        if (entity.Get<Rigidbody>() is { IsKinematic: false } body)
        {
            var collider = entity.Require<Collider>();
            collider.Enabled = false;
            _things.Add(new Thing(body, collider, place, turn));
        }
    }

    public void Settle()
    {
        foreach (var thing in _things.OrderBy(thing => thing.Turn))
        {
            SetDown(thing);
        }

        var starts = _things.ConvertAll(thing => thing.Collider.Bounds);
        Run(seconds: 2, Damping);
        Run(seconds: 10, damping: 0);
        foreach (var (thing, start) in _things.Zip(starts))
        {
            var end = thing.Collider.Bounds;
            var slide = MathF.Max(Vector2.Distance(start.Min, end.Min), Vector2.Distance(start.Max, end.Max));
            thing.Place.Require(slide <= MaxSlide, "slides, rolls or topples; it needs a flatter footing");
        }

        _things.ForEach(thing => thing.Place.Require(!thing.Body.IsMoving, "never comes to rest"));
    }

    private static void SetDown(Thing thing)
    {
        var (transform, collider) = (thing.Body.Transform, thing.Collider);
        var written = transform.Position.Y;
        collider.Enabled = true;
        while (Physics.Overlap(collider) is [var other, ..])
        {
            thing.Place.Require(
                transform.Position.Y - written < MaxLift,
                $"is inside the ground or something on it ({other.Entity})");
            transform.Position += Vector3.UnitY * Stride;
        }

        while (Physics.Overlap(collider).Count == 0)
        {
            thing.Place.Require(
                written - transform.Position.Y < MaxDrop,
                $"has nothing to stand on within {MaxDrop} below it");
            transform.Position -= Vector3.UnitY * Stride;
        }

        transform.Position += Vector3.UnitY * Stride;
    }

    private void Run(int seconds, float damping)
    {
        foreach (var body in _things.Select(thing => thing.Body))
        {
            (body.LinearDamping, body.AngularDamping) = (damping, damping);

            // Wakes it.
            body.AddImpulse(Vector2.Zero);
        }

        for (var tick = 0; tick < Time.ToTicks(seconds) && _things.Exists(thing => thing.Body.IsMoving); tick++)
        {
            Runtime.Current.Tick();
        }
    }

    private sealed record Thing(Rigidbody Body, Collider Collider, Place Place, float Turn);
}
