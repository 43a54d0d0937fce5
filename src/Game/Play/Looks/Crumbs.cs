namespace Looks;

/// <summary>The dust and crumbs that a blast knocks out of a piece of land, in that land's colour.</summary>
public sealed class Crumbs : Component
{
    [Design] public required ParticleEffect _effect;
    [Design] public required Color _color;
    [Design] public required int _sortOrder;

    /// <summary>They are an object of their own, as the piece may be gone with the blast.</summary>
    public void Scatter(Vector3 centre, float radius)
    {
        var burst = new Entity("Crumbs");
        burst.Transform.Position = centre;

        // A bigger hole throws them further, but a crumb must not become a boulder.
        burst.Transform.LocalScale = new Vector3(MathF.Sqrt(radius));
        burst.Add(new ParticleSystem { Effect = _effect, Color = _color, SortOrder = _sortOrder, PlayOnAwake = true });
        Entity.Scene!.Add(burst);
        burst.Destroy(_effect.Duration);
    }
}
