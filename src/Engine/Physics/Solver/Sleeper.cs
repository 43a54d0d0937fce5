using nkast.Aether.Physics2D.Dynamics;

namespace Craterfall.Engine;

/// <summary>Hinged bodies tremble for ever. This puts a heap of them to sleep once none of it gets anywhere.</summary>
internal sealed class Sleeper
{
    private const int Patience = Time.TicksPerSecond / 2;

    private readonly List<Body> _heap = [];

    public void Settle(World world)
    {
        for (var i = 0; i < world.JointList.Count; i++)
        {
            var body = world.JointList[i].BodyB;
            _heap.Clear();
            if (body.Awake && IsHeapAtRest(body))
            {
                _heap.ForEach(static member => member.Awake = false);
            }
        }
    }

    /// <summary>Collects everything that moves and is hinged to the body or leans on it.</summary>
    private bool IsHeapAtRest(Body body)
    {
        if (body.BodyType == BodyType.Static || _heap.Contains(body))
        {
            return true;
        }

        _heap.Add(body);
        var isAtRest = ((Rigidbody)body.Tag).StepsAtRest >= Patience;
        for (var edge = body.JointList; isAtRest && edge is not null; edge = edge.Next)
        {
            isAtRest = IsHeapAtRest(edge.Other);
        }

        for (var edge = body.ContactList; isAtRest && edge is not null; edge = edge.Next)
        {
            isAtRest = !edge.Contact.IsTouching || IsHeapAtRest(edge.Other);
        }

        return isAtRest;
    }
}
