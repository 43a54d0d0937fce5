/*
 * Tests how land is drawn: the grass on top, the strips and bands along its edges, and the wall
 * behind it. The grass tests cut holes into one small level and read the topping back from a drawn
 * frame; the others feed hand-made points and loops straight to StripMesh, Contour and Overhangs.
 */
using Craterfall.Design;
using Destructible;
using Looks;

namespace Craterfall.Game.Tests;

public sealed class LandLooksTests : IDisposable
{
    /// <summary>A mast sunk into flat ground, with a flat head.</summary>
    private const string Level = """
        {
          "idea": "A mast.",
          "land": [{ "polygon": "2,-1 3,-1 3,5 2,5" }, { "polygon": "-12,-3 12,-3 12,0 -12,0" }],
          "player": { "at": [-8, 0] },
          "enemies": [{ "at": [9, 0] }]
        }
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with uncut land, and
    /// Dispose ends its game.
    /// </summary>
    private readonly ScriptedPlayer _player = ScriptedPlayer.AtMenu(null, GameBlueprint.Create().WithLevelText(Level));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void GrassGrowsOnOpenGroundButNotInACraterOrUnderOtherLand()
    {
        // Grass must be there before the cut, or its absence afterwards would prove nothing.
        Assert.Contains(Grass(), point => Vector2.Distance(point, new Vector2(-2, 0)) < 0.2f);

        Cut(new Vector2(-2, 0));

        var grass = Grass();
        // The hole has a radius of 1; the missing 0.1 leaves room for blades that lean over its
        // rim.
        Assert.DoesNotContain(grass, point => Vector2.Distance(point, new Vector2(-2, 0)) < 0.9f);
        // Only the ground at 0 and the mast's head at 5 may carry grass, which rules out the
        // slopes of the crater.
        Assert.All(grass, point => Assert.True(Math.Abs(point.Y) < 0.5f || Math.Abs(point.Y - 5) < 0.5f, $"{point}"));
        // -3.3 and -0.7 lie 1.3 from the hole's centre, just outside its rim, and 3.3 lies just
        // beside the mast. Grass must reach close to both.
        Assert.All([-3.3f, -0.7f, 3.3f], x =>
            Assert.Contains(grass, point => Vector2.Distance(point, new(x, 0)) < 0.2f));
    }

    [Fact]
    public void FallingPieceKeepsItsGrassAndGrowsNoneOnTheCut()
    {
        // The mast is 1 wide and the hole 2, so the cut goes right through and sets the head free.
        Cut(new Vector2(2.5f, 2.2f));
        Assert.Equal(3, _player.FindAll<Land>().Count);
        _player.Wait(0.3);

        var onTheMast = Grass().FindAll(point => point.X is > 2.2f and < 2.8f);

        Assert.NotEmpty(onTheMast);
        // The head's grass began at 5 and has sunk with it. The cut lies much lower, so grass on
        // it would fall below 3.9.
        Assert.All(onTheMast, point => Assert.InRange(point.Y, 3.9f, 4.9f));
    }

    [Fact]
    public void UnchangedLandIsDrawnWithoutAllocating()
    {
        Cut(new Vector2(-2, 0));
        var frame = new DrawList();
        // The first drawing after a cut may build meshes and enlarge lists, so only the second one
        // is measured.
        _player.Runtime.Draw(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _player.Runtime.Draw(frame);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ARibbonKeepsOnlyItsBendsAndChangesOfColour()
    {
        var strips = new StripMesh();
        for (var x = 0; x <= 20; x++)
        {
            // The line climbs to (5, 5) and runs level from there, which makes 5 its only bend.
            var point = new EdgePoint(new Vector2(x, Math.Min(x, 5)), Vector2.UnitY, IsCut: false, IsTip: false);
            var color = x < 15 ? Color.White : Color.Ink;
            strips.Add(point.At(0, color), point.At(1, color));
        }

        var kept = strips.ToMesh().Vertices.Select(vertex => vertex.X).Distinct();

        // Of 21 points five remain: the two ends, the bend at 5, and both 14 and 15, between which
        // the colour changes. Without 14 the change would spread over the whole stretch from 5.
        Assert.Equal([0, 5, 14, 15, 20], kept);
    }

    [Theory]
    [InlineData(0.04f)]
    [InlineData(0.3f)]
    public void BandsStayInsideASliver(float thickness)
    {
        var sliver = new Loop([new(0, 0, 0), new(3, 0, 0), new(3, thickness, 0), new(0.07f, thickness, 0)]);
        var contour = new Contour(sliver, sliver);

        // Moves each point inwards by all the room it claims to have; it may not come out on the
        // other side of the sliver.
        Assert.All(contour.Points, point =>
            Assert.InRange(point.At(-contour.RoomBehind(point), Color.White).Position.Y, -0.001f, thickness + 0.001f));
        // Along the long sides the room is half the thickness, 0.15 for 0.3, so bands from both
        // sides meet in the middle without crossing.
        Assert.Equal(thickness / 2, contour.RoomBehind(contour.Points.First(point => point.Position.X > 1)), 0.001f);
    }

    [Fact]
    public void TheWallLeavesOutTheRoofOfACaveButNotTheGroundOrItsUnderside()
    {
        Vector2[] corners = [new(0, 0), new(9, 0), new(9, 6), new(3, 6), new(3, 5), new(7, 5), new(7, 2), new(0, 2)];
        var cave = new Loop(corners.Select(corner => corner.WithZ()));

        // The whole shape has an area of 30. The floor gives 9 * 2 and the column on the right,
        // from 2 up to 6, gives 2 * 4. The 4 left out are the roof over the hollow, from x 3 to 7.
        Assert.Equal((9 * 2) + (2 * 4), PathCalculator.CalculateArea(Overhangs.Trim(cave)), 0.01f);
    }

    private static void Cut(Vector2 centre) => CutterTemplates.Hole(centre, radius: 1).Instantiate().Cut();

    /// <summary>World positions all along the sides of the drawn topping's triangles.</summary>
    private List<Vector2> Grass()
    {
        // Looks along the sides and not just at the corners, since a long triangle could span a
        // crater without having a corner in it. Indices come in threes, one triangle each, and the
        // Zip pairs each corner with the next one round. The samples stop at 0.99 of a side,
        // because its end is the start of the next.
        var frame = new DrawList();
        _player.Runtime.Draw(frame);
        return
        [
            .. frame.Items
                .Where(item => item.Sprite.Name == "terrain/Type1-top")
                .SelectMany(item => frame.Indices.GetRange(item.FirstIndex, item.IndexCount))
                .Select(index => Camera.Main!.ScreenToWorld(frame.Vertices[index].Position))
                .Chunk(3)
                .SelectMany(corners => corners.Zip([corners[1], corners[2], corners[0]]))
                .SelectMany(side => Enumerable.Range(0, 100)
                    .Select(i => Vector2.Lerp(side.First, side.Second, i / 100f))),
        ];
    }
}
