namespace Craterfall.Engine;

/// <summary>What a particle system shows, as a designer describes it.</summary>
/// <param name="Duration">Seconds that one play lasts.</param>
/// <param name="Layers">Back to front.</param>
public sealed record ParticleEffect(float Duration, IReadOnlyList<ParticleLayer> Layers)
{
    /// <summary>"trails/Bazooka" is content/effects/trails/Bazooka.json.</summary>
    public static ParticleEffect Load(string name) =>
        Content.Shared($"effects/{name}.json", Content.ReadJson<ParticleEffect>);
}
