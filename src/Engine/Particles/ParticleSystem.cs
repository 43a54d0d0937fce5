namespace Craterfall.Engine;

/// <summary>
/// Plays an effect in the world, scaled by its object and tinted by its colour. Particles stay behind when the object
/// moves on.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    [Design]
    public required ParticleEffect Effect { get; init; }

    [Design]
    public bool PlayOnAwake { get; set; }

    public float Duration => Effect.Duration;

    /// <summary>Whether any particle is showing or still to show.</summary>
    public bool IsAlive => Swarm.IsAlive;

    internal Swarm Swarm => field ??= new Swarm(Effect);

    public void Play() => Swarm.Burst(Transform.Position.XY());

    /// <summary>Removes every particle.</summary>
    public void Stop() => Swarm.Clear();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        painter.ToScreen = Matrix3x2.CreateScale(Transform.LocalScale.X, Transform.Position.XY()) * painter.View;
        Swarm.Draw(painter, Color);
    }
}
