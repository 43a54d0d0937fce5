/*
 * Checks the tools that prepare land and colliders for a level: the controller that turns placed
 * shapes into land, the helper that sweeps a cutter in rows, the older cutter, and the generator
 * that reads a collider from a sprite's outline. Three of the tests put their land into the shared
 * Quarry and judge the result by its pieces and their areas. The last one needs a content folder
 * of its own and therefore makes a separate sandbox.
 */
using Craterfall.Design;
using Destructible;
using Evnironment;
using GD;

namespace Craterfall.Game.Tests;

public sealed class AuthoringTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no land carries over from
    /// one to another.
    /// </summary>
    private readonly Quarry _quarry = new();

    public void Dispose() => _quarry.Dispose();

    [Fact]
    public void SettingTheLandReplacesEveryPieceByItsScaledShape()
    {
        _quarry.AddLand(Quarry.Block(9, 9));
        var camera = _quarry.Sandbox.Add(new Camera());
        var controller = _quarry.Sandbox.Add(
            new GD_Controller
            {
                _environmentHolder = camera.Transform,
                _lendTemplate = LandBuilder.Template(),
                _renderLandCamera = camera,
                _generalCamera = camera,
            });
        // The block of 2 by 2 is stretched to a width of 4 around (4, 2), which gives the bounds
        // from (2, 1) to (6, 3) expected below.
        var shape = controller.Entity.AddChild(
            Entity.With(new PolygonCollider { Points = Quarry.Block(2, 2) }).Posed(new(4, 2), 0));
        (shape.Name, shape.Transform.LocalScale) = ("Rock", new Vector3(2, 1, 1));
        shape.Add(new CopyLand { Mass = 3 });
        shape.Add(new SplineShape());

        // The first call runs without a filler and logs the error. The second must leave one piece
        // only, neither the 9 by 9 block nor a double of the rock.
        controller.SetLend();
        Assert.Equal(["BackForGround not found"], _quarry.Sandbox.Host.TakeLogged(LogLevel.Error));
        var filler = _quarry.Sandbox.Add(LandBuilder.Filler(BackForGroundType.Type2).Entity);
        controller.SetLend();

        var piece = Assert.Single(_quarry.Pieces);
        var mesh = piece.Entity.Require<MeshRenderer>().Mesh!;
        Assert.Equal(("Rock", 3, false), (piece.Entity.Name, piece.Rigidbody.Mass, piece.Rigidbody.IsKinematic));
        Assert.Equal(new Rect(new(2, 1), new(6, 3)), piece.Collider.Bounds);
        Assert.Equal(0, Vector2.Distance(new Vector2(0.6f, 0.55f), mesh.Uvs[0]), 1e-5f);
        Assert.Equal(
            (mesh, new Vector3(4, 1.99f, 2)),
            (filler.Require<MeshRenderer>().Mesh, filler.Transform.Position));
    }

    [Fact]
    public void TheSweepCutsOnceBeyondTheRowsEndAndAlwaysTheUncutPiece()
    {
        var block = _quarry.AddLand(Quarry.Block(6, 4));
        var cutter = CutterTemplates.Hole(Vector2.Zero, 1);
        var helper = new CutHelper
        {
            _cutPosition = new(0, 2, 0),
            _endPosition = new(0.05f, 0, 0),
            _polygonCutter = cutter,
            _meshCreator = block.MeshCreator,
        };

        // Steps of 0.03 give x = 0, 0.03 and 0.06. The last of these lies past the end at 0.05,
        // and only then does the sweep return to 0, one step lower.
        var places = Enumerable.Range(0, 4).Select(_ =>
        {
            helper.Cut();
            return cutter.Transform.Position.XY();
        });

        Assert.Equal([new(0, 2), new(0.03f, 2), new(0.06f, 2), new(0, 1.97f)], places.ToList());
        // Only the last cut counts: a half disc of π/2, lowered by 0.03 over its width of 2, which
        // adds 0.06. Had the four cuts piled up, about 0.1 would be missing instead, outside the
        // tolerance.
        Assert.Equal(24 - (MathF.PI / 2) - 0.06f, Quarry.Area(block), 0.015f);
    }

    /// <summary>
    /// The bar spans x from -3 to 3. The cases bite off its end, split it in two and swallow it
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(-3, 0.6f, 1)]
    [InlineData(1, 0.1f, 1)]
    [InlineData(0, 0, 9)]
    public void TheOldCutterFindsWhatTheNewOneLeavesAndChangesNothing(float x, float y, float radius)
    {
        var bar = _quarry.AddLand(Quarry.Block(6, 1));
        var form = CutterTemplates.Hole(new Vector2(x, y), radius).CreatorForm;
        form.CreateForm(radius);
        var circle = _quarry.Sandbox.Add(new PolygonCollider { Points = [.. form.Shape] });

        var outlines = new CutterOld { _cutter = form, _circleCollider = circle }.DoCut(bar, radius);

        // The old cutter only returns outlines, so the bar keeps its area of 6 until the real cut
        // on the next line.
        Assert.Equal(6, Quarry.Area(bar));
        _quarry.Cut(x, y, radius);
        // Pieces with no area left are skipped, since a swallowed bar has no outline to match.
        // Sorting makes the order of the parts irrelevant.
        Assert.Equal(
            _quarry.Pieces.Select(Quarry.Area).Where(area => area > 0).Order(),
            outlines.Select(PathCalculator.CalculateArea).Order(),
            (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void AColliderIsGeneratedFromTheOutlinesInTheArtOrElseLeftAlone()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(
            Path.Combine(folder.CreateSubdirectory("art").FullName, "wedge.svg"),
            """<svg width="200" height="100" data-outline="0,100 200,100 0,0; 150,0 200,0 200,50"/>""");
        using var sandbox = new Sandbox(host: new HeadlessHost { ContentFolder = folder.FullName });
        var (creator, wedge) = (sandbox.Add(new ColliderCreator()), Sprite.Load("wedge"));
        // The sprite is already loaded, so the folder can go before the collider is generated.
        folder.Delete(recursive: true);

        creator.GenerateCollider();
        var collider = creator.Entity.Add(new PolygonCollider { Points = Quarry.Block(1, 1) });
        creator.GenerateCollider();
        Assert.Equal(["Collider not found", "SpriteRenderer not found"], sandbox.Host.TakeLogged(LogLevel.Error));
        Assert.Equal(Quarry.Block(1, 1), collider.Points);

        creator.Entity.Add(new SpriteRenderer { Sprite = wedge });
        creator.GenerateCollider();
        // At 100 pixels to a unit, measured from the centre with y turned upward, pixel (0, 100)
        // becomes (-1, -0.5). The first outline comes out in reverse and the second as written, so
        // that both run clockwise.
        Assert.Equal(
            [
                [new(-1, 0.5f), new(1, -0.5f), new(-1, -0.5f)],
                [new(0.5f, 0.5f), new(1, 0.5f), new(1, 0)],
            ],
            collider.Paths);
    }
}
