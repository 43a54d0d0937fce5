/*
 * Start puts a separate object with a particle system into the scene, and the follower on it
 * sweeps particles along the source's way in each late update. Once the source stops running, the
 * follower waits for the last particle to end and then destroys that object.
 */
namespace Craterfall.Engine;

/// <summary>Leaves particles along its object's way. They are an object of their own, and outlast it.</summary>
public sealed class ParticleTrail : Component
{
    [Design]
    public required ParticleEffect Effect { get; init; }

    [Design]
    public int SortOrder { get; init; }

    protected internal override void Start()
    {
        var wake = new Entity("Trail");
        wake.Transform.Position = Transform.Position;
        var particles = wake.Add(new ParticleSystem { Effect = Effect, SortOrder = SortOrder, PlayOnAwake = true });
        wake.Add(new Follower { Source = this, Particles = particles });
        Entity.Scene!.Add(wake);
    }

    private sealed class Follower : Component
    {
        public required ParticleTrail Source { get; init; }

        public required ParticleSystem Particles { get; init; }

        protected internal override void LateUpdate()
        {
            if (Source.IsRunning)
            {
                // The follower's own transform still holds the source's previous position, so the
                // sweep must come before the move.
                Particles.Swarm.Sweep(Transform.Position.XY(), Source.Transform.Position.XY());
                Transform.Position = Source.Transform.Position;
            }
            else if (!Particles.IsAlive)
            {
                Entity.Destroy();
            }
        }
    }
}
