/*
 * Tells both entities of a touch when it begins and when it ends. Touches sets the flags before it
 * calls Announce, and IsOver then chooses between enter and exit. Only running components hear of
 * it.
 */
namespace Craterfall.Engine;

/// <summary>Two colliders that touch, and their contact as the first of them met it.</summary>
internal sealed class Touch(Collider first, Collision collision)
{
    /// <summary>
    /// Read once, so a touch ends as the kind it began as, even if the collider changes meanwhile.
    /// </summary>
    private readonly bool _isTrigger = first.IsTrigger;

    public (long, long) Ids { get; } = IdsOf(first, collision.Other);

    public bool IsRenewed { get; set; } = true;

    public bool IsOver { get; set; }

    /// <summary>
    /// Smaller id first, so 7 with 3 and 3 with 7 both give (3, 7).
    /// </summary>
    public static (long, long) IdsOf(Collider a, Collider b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));

    public void Announce()
    {
        Tell(first.Entity, collision);
        Tell(collision.Entity, new Collision(first, collision.Point, -collision.RelativeVelocity));
    }

    private void Tell(Entity entity, Collision seen)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is { IsRunning: true } component)
            {
                Log.Guard(
                    static call => call.Touch.Tell(call.Component, call.Seen),
                    (Touch: this, Component: component, Seen: seen));
            }
        }
    }

    private void Tell(Component component, Collision seen)
    {
        switch (component)
        {
            case ITriggerTarget target when _isTrigger && !IsOver:
                target.OnTriggerEnter(seen.Other);
                break;
            case IContactTarget target when !_isTrigger && !IsOver:
                target.OnContactEnter(seen);
                break;
            // Reached only when the touch is over; a trigger's end matches no case and goes
            // untold.
            case IContactTarget target when !_isTrigger:
                target.OnContactExit(seen);
                break;
        }
    }
}
