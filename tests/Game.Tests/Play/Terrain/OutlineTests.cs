/*
 * Checks the geometry beneath the cutting: the outlines of the cutter forms, the rounding to the
 * clipping grid, the filter for crowded points and crumbs, the triangulation, and the mesh and
 * scale of a crater. The tests work on small outlines with known coordinates, mostly without a
 * sandbox. Shape places a form away from the origin and turned, so that an outline that ignores
 * its object's position or angle shows up.
 */
using Craterfall.Design;
using Destructible;
using Pool;

namespace Craterfall.Game.Tests;

public sealed class OutlineTests
{
    /// <summary>
    /// A radius of 1 has a circumference of 6.28, which at 0.5 a side makes 12.6, hence 13 edges. A
    /// tiny circle or a side of zero falls back to three.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 13)]
    [InlineData(0.01f, 0.5f, 3)]
    [InlineData(1, 0, 3)]
    public void ACircleHasEdgesOfTheWantedLengthAndAtLeastThree(float radius, float side, int corners) =>
        Assert.Equal(corners, Shape(new Circle { _lengthSide = side }, radius).Count);

    [Fact]
    public void AStarIsNeverTurnedButAStripFollowsItsObject()
    {
        var star = Shape(new Star { _outerRadius = 1.5f, _innerRadius = 0.5f, _pointsCount = 2 }, 2);
        var strip = Shape(new Lazer { _lenght = 5 }, 2);

        // The size scales both radii, to 3 and 1. Had the quarter turn applied, the long points
        // would lie above and below (10, 0), as the strip's length does.
        Assert.Equal([new(13, 0), new(10, 1), new(7, 0), new(10, -1)], star);
        Assert.Equal([new(9, 0), new(11, 0), new(11, 5), new(9, 5)], strip);
        Assert.Empty(Shape(new Star { _pointsCount = -1 }, 2));
    }

    /// <summary>
    /// The grid has 1000 steps to a unit, so the inputs fall on 2.5, -2.5 and 0.5; rounding halves
    /// to even would give 2, -2 and 0.
    /// </summary>
    [Fact]
    public void TheGridRoundsHalvesAwayFromZero() =>
        Assert.Equal(
            [(3, -3), (1, 0)],
            ClippingGrid.ToGrid([new(0.0025f, -0.0025f), new(0.0005f, 0)]).Select(point => (point.X, point.Y)));

    [Fact]
    public void TheFilterMergesCrowdedPointsAndDropsCrumbs()
    {
        List<Vector2> crowded = [new(0, 0), new(1, 0), new(1.02f, 0), new(1.04f, 0), new(1, 1), new(0.01f, 0.01f)];
        // The crumb's area is 0.04 and is dropped; the other's is 0.0401 and is kept, although it
        // runs the opposite way.
        List<Vector2> crumb = [new(0, 0), new(1, 0), new(0, 0.08f)],
            clockwise = [new(0, 0), new(0, 0.0802f), new(1, 0)];

        Assert.Equal([crowded, clockwise], new PathCalculator().FilterPaths([crowded, crumb, clockwise]));
        // The filter shortens the given list itself. The last point also merges with the first, so
        // closeness is checked across the closing edge.
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1)], crowded);
    }

    [Fact]
    public void TrianglesFaceOneWayWhicheverWayTheOutlineRuns()
    {
        Vector2[] square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

        // Both results describe the same two clockwise triangles, and points on one line yield
        // none.
        Assert.Equal([1, 0, 3, 3, 2, 1], new Triangulator(square).Triangulate());
        Assert.Equal([2, 3, 0, 0, 1, 2], new Triangulator(square.Reverse()).Triangulate());
        Assert.Empty(new Triangulator([new(0, 0), new(1, 0), new(2, 0)]).Triangulate());
    }

    [Fact]
    public void ACraterSpansItsBeamAndLiesStraightAgainAsAStar()
    {
        using var sandbox = new Sandbox();
        var crater = CutterTemplates.Crater().Require<MaskHandler>();
        crater.Transform.Angle = 30;

        crater.SetLaserMeshAndScale(0.5f, 10);
        Assert.Equal(10, crater.Transform.LocalScale.X * crater._meshFilter.Mesh!.Bounds.Size.X, 0.001f);

        crater.SetDiameter(2, PoolName.StarsCutters);
        Assert.Equal((crater._starMesh, 0), (crater._meshFilter.Mesh, crater.Transform.Angle));
        Assert.InRange(crater.Transform.LocalScale.Y, 2 * crater._scaleRange.X, 2 * crater._scaleRange.Y);

        // For a laser, SetDiameter leaves the mesh alone and resets the scale to one.
        crater.SetDiameter(2, PoolName.Lazer);
        Assert.Equal((crater._starMesh, Vector3.One), (crater._meshFilter.Mesh, crater.Transform.LocalScale));
    }

    /// <summary>The form's outline on an object that stands at (10, 0), turned a quarter.</summary>
    private static List<Vector2> Shape(CreatorForm form, float size)
    {
        Entity.With(form).Posed(new Vector2(10, 0), 90);
        form.CreateForm(size);
        // Rounding to thousandths removes the noise of the rotation, so that exact comparison
        // works.
        return [.. form.Shape.Select(point => Vector2.Round(point * 1000) / 1000)];
    }
}
