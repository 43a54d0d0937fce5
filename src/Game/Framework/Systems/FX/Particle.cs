namespace WexoGames.Systems.FX;

/// <summary>An effect that plays for a fixed time and can then be played again.</summary>
public abstract class Particle : Component
{
    /// <summary>Seconds that one play lasts.</summary>
    public abstract float Duration { get; }

    /// <summary>Whether the effect starts by itself when it is created or enabled.</summary>
    public abstract bool PlayOnAwake { get; set; }

    public abstract void Play();

    public abstract void Stop();
}
