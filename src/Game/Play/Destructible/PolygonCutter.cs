using Clipper2Lib;
using WexoGames.Helpers;

namespace Destructible;

/// <summary>Makes every hole in the terrain, by taking its form out of a piece of land.</summary>
public sealed class PolygonCutter : PooledComponent
{
    private const float StartDelay = 1f;

    [Design] public required CreatorForm _creatorForm;

    /// <summary>For a cutter placed in a level, to carve one of its holes.</summary>
    [Design] public bool _cutOnStart;

    private readonly IPathCalculator _pathCalculator = new PathCalculator();

    public CreatorForm CreatorForm => _creatorForm;

    /// <summary>Cuts all land within the form's own size.</summary>
    public void Cut() =>
        DoCut(Physics.OverlapCircle(Transform.Position.XY(), _creatorForm.Diameter), _creatorForm.Diameter);

    /// <summary>Cuts those of the colliders that are land.</summary>
    public void DoCut(IEnumerable<Collider> colliders, float diameter)
    {
        foreach (var land in Land.Among(colliders))
        {
            DoCut(land, diameter);
        }
    }

    /// <param name="land">Takes on what is left of it.</param>
    /// <param name="diameter">The radius of a circle or a star, or the width of a strip.</param>
    public void DoCut(Land land, float diameter)
    {
        _creatorForm.CreateForm(diameter);
        Paths64 subject = [.. land.Collider.WorldPaths().Select(ClippingGrid.ToGrid)];
        var left = Clipping.Difference(subject, [ClippingGrid.ToGrid(_creatorForm.Shape)]);
        land.SetPath(_pathCalculator.FilterPaths(left.ConvertAll(ClippingGrid.ToWorld)));
    }

    protected override void Start()
    {
        if (_cutOnStart)
        {
            StartCoroutine(Extensions.WaitDo(StartDelay, Cut));
        }
    }
}
