/*
 * Forwards the common Particle calls to a ParticleSystem, so that one pool can hold it beside UI
 * effects; FXManager reads ParticleFX to place it.
 */
namespace WexoGames.Systems.FX;

/// <summary>An effect in the world.</summary>
public sealed class ParticleSystemFX : Particle
{
    [Design] public required ParticleSystem _particle;

    public ParticleSystem ParticleFX => _particle;

    public override float Duration => _particle.Duration;

    public override bool PlayOnAwake
    {
        get => _particle.PlayOnAwake;
        set => _particle.PlayOnAwake = value;
    }

    public override void Play() => _particle.Play();

    public override void Stop() => _particle.Stop();
}
