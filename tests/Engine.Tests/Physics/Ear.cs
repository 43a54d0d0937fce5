/*
 * Collects contact and trigger callbacks in the order they arrive, for tests to read after a run.
 */
namespace Craterfall.Engine.Tests;

/// <summary>Remembers what its object touched.</summary>
internal sealed class Ear : Component, IContactTarget, ITriggerTarget
{
    /// <summary>
    /// The position is taken during the callback, because the body moves on before a test can look.
    /// </summary>
    public List<(Collision Collision, Vector2 OwnPosition)> Contacts { get; } = [];

    public List<Collider> Overlaps { get; } = [];

    public int Exits { get; private set; }

    public void OnContactEnter(Collision collision) => Contacts.Add((collision, Transform.Position.XY()));

    public void OnContactExit(Collision collision) => Exits++;

    public void OnTriggerEnter(Collider other) => Overlaps.Add(other);
}
