namespace Craterfall.Engine;

/// <summary>What the particles of a <see cref="ParticleImage"/> move along with.</summary>
public enum ParticleSpace
{
    /// <summary>The image's own object.</summary>
    Local,

    /// <summary>Only the canvas.</summary>
    World,
}
