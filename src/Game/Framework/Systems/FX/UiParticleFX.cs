/*
 * Forwards the common Particle calls to a ParticleImage, which FXManager reads from ParticleFX to
 * attach it to its canvas.
 */
namespace WexoGames.Systems.FX;

/// <summary>An effect on a canvas.</summary>
public sealed class UiParticleFX : Particle
{
    [Design] public required ParticleImage _particle;

    public ParticleImage ParticleFX => _particle;

    public override float Duration => _particle.Duration;

    /// <summary>
    /// The image's matching switch is PlayOnEnable.
    /// </summary>
    public override bool PlayOnAwake
    {
        get => _particle.PlayOnEnable;
        set => _particle.PlayOnEnable = value;
    }

    public override void Play() => _particle.Play();

    public override void Stop() => _particle.Stop();
}
