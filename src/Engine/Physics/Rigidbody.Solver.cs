/*
 * Keeps a solver body and the object's transform in agreement, and gives the body its settings.
 * Join puts the body into the running world; from then on PhysicsWorld calls FollowTransform
 * before each step and query, ApplyOwnGravity just before the solver steps and MoveTransform just
 * after. The last pose that both sides shared is held in _placement, by which a move made by the
 * game is told from one made by the solver. Sleeper reads StepsAtRest once the transforms have
 * moved.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Craterfall.Engine;

public sealed partial class Rigidbody
{
    private const float RestRadius = 0.03f;

    private Matrix3x2 _placement;
    private Vector2 _restPoint;

    public Rigidbody() => Body = new Body { Tag = this, BodyType = BodyType.Dynamic };

    internal Body Body { get; }

    /// <summary>For how many steps the body has been awake without getting anywhere.</summary>
    internal int StepsAtRest { get; set; }

    internal void Join()
    {
        // The body must be in a world before Configure, which otherwise returns at once.
        Runtime.Current.Physics.Add(this);
        _placement = default;
        Configure();
    }

    internal void Leave()
    {
        // A collider can own several fixtures, so the first is read anew each time. The loop ends
        // only because Detach takes them off the body.
        while (Body.FixtureList.Count > 0)
        {
            ((Collider)Body.FixtureList[0].Tag).Detach();
        }

        Runtime.Current.Physics.Remove(this);
    }

    /// <summary>Hands the settings to the solver, which forgets the mass whenever a fixture comes or goes.</summary>
    internal void Configure()
    {
        // Settings assigned before the body joins are not lost, since Join applies them all.
        if (Body.World is null)
        {
            return;
        }

        // Only on static ground can a ragdoll be put to sleep. Bullets do their own continuous test against it.
        Body.BodyType = IsKinematic ? BodyType.Static : BodyType.Dynamic;
        Body.IgnoreCCD = IsKinematic;
        Body.IsBullet = IsBullet;
        Body.FixedRotation = FreezeRotation;
        Body.LinearDamping = LinearDamping;
        Body.AngularDamping = AngularDamping;
        // Goes back to the mass and inertia of the shapes, so that the scale below is not applied
        // twice.
        Body.ResetMassData();
        if (!IsKinematic)
        {
            // The solver's Inertia is about the body's origin, so the share due to an off-centre
            // mass is taken out, and only the rest is scaled. With shape mass 2, inertia 3 and
            // offCentre 0.5, gyration is 1; Mass 4 and InertiaScale 3 then give 4 * (3 + 0.5) =
            // 14.
            var offCentre = Body.LocalCenter.LengthSquared();
            var gyration = MathF.Max((Body.Inertia / Body.Mass) - offCentre, 1e-3f);
            Body.Mass = Mass;
            Body.Inertia = Body.Mass * ((gyration * InertiaScale) + offCentre);
        }
    }

    /// <summary>Puts the body where the game has moved the transform.</summary>
    internal void FollowTransform()
    {
        var placement = Transform.LocalToWorld.Flattened();
        if (placement == _placement)
        {
            return;
        }

        _placement = placement;
        var position = placement.Translation.ToSolver();
        var turn = Angles.Delta(float.RadiansToDegrees(Body.Rotation), Transform.Angle);
        Body.SetTransform(ref position, Body.Rotation + float.DegreesToRadians(turn));
        Body.Awake = true;
        // Sleeping neighbours would otherwise stay as they are when their support is moved away.
        for (var edge = Body.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }

    internal void ApplyOwnGravity()
    {
        Body.IgnoreGravity = GravityScale != 1;
        // A force wakes a sleeping body, so without this test one with its own gravity could never
        // stay asleep.
        if (Body.IgnoreGravity && IsMoving)
        {
            Body.ApplyForce((Physics.Gravity * GravityScale * Body.Mass).ToSolver(), Body.WorldCenter);
        }
    }

    internal void MoveTransform()
    {
        if (!IsMoving)
        {
            StepsAtRest = 0;
            return;
        }

        var position = Body.Position.ToEngine();
        Transform.Position = position.WithZ(Transform.Position.Z);
        Transform.Angle = float.RadiansToDegrees(Body.Rotation);
        // Read back from the transform, not worked out from the body, so that the exact comparison
        // in FollowTransform finds no change.
        _placement = Transform.LocalToWorld.Flattened();
        StepsAtRest++;
        // The rest point stays put until it is left behind, so slow drift adds up: at 0.02 a step
        // the second step is 0.04 away and starts the count again.
        if (Vector2.Distance(position, _restPoint) > RestRadius)
        {
            (_restPoint, StepsAtRest) = (position, 0);
        }
    }
}
