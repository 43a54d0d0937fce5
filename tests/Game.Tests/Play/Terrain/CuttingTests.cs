/*
 * Checks what a cut does to a piece of land: which part stays, what falls, what vanishes, and
 * whether outline, mesh and body still agree. Quarry supplies the sandbox, adds blocks centred on
 * their position and makes round cuts from a centre and a radius. A cut changes the colliders at
 * once, while removed pieces leave the list only when the sandbox ticks. The last test repeats
 * random cuts with three kinds of cutter to look for rare failures.
 */
using Craterfall.Design;
using Craterfall.Play;
using Destructible;

namespace Craterfall.Game.Tests;

public sealed class CuttingTests : IDisposable
{
    private readonly Quarry _quarry = new();

    public void Dispose() => _quarry.Dispose();

    [Fact]
    public void TheLargestPartStaysAndTheOtherFallsOutOfTheLevelWithThePiecesMass()
    {
        // Turned by 90 degrees, the bar stands upright from y = -3 to y = 7. The cut at y = 0
        // leaves the longer part above, which stays, and the shorter below, which becomes the
        // copy.
        var bar = _quarry.AddLand(Quarry.Block(10, 1), new Vector2(3, 2), angle: 90);
        bar.SetMass(7);

        _quarry.Cut(3, 0, 1);

        var copy = Assert.Single(_quarry.Pieces, piece => piece != bar);
        Assert.Matches(@"^Land \d{1,3}$", copy.Entity.Name);
        Assert.Equal(7, copy.Rigidbody.Mass);
        Assert.Equal(-3, copy.Collider.Bounds.Min.Y, 0.001f);
        // The mesh must use the collider's points in the same order, or picture and body would
        // drift apart.
        Assert.Equal(
            copy.Collider.Points,
            copy.Entity.Require<MeshRenderer>().Mesh!.Vertices.Select(vertex => vertex.XY()));
        // Four seconds are enough for the copy to fall out of the level and be removed.
        _quarry.Sandbox.Run(4);
        Assert.Equal([bar], _quarry.Pieces);
        // At half the bar's width from the centre, the circle's edge is at √0.75, about 0.866; the
        // polygon that stands for it lies slightly lower, hence 0.86.
        Assert.Equal(
            (0.86f, 7),
            (MathF.Round(bar.Collider.Bounds.Min.Y, 2), MathF.Round(bar.Collider.Bounds.Max.Y, 2)));
    }

    [Fact]
    public void ACutWhollyInsideAPieceMakesNoCopyOfTheHole()
    {
        var block = _quarry.AddLand(Quarry.Block(6, 6));

        _quarry.Cut(0, 0, 1);

        Assert.Equal([block], _quarry.Pieces);
        // The hole touches no edge, so the measured area remains the full 6 times 6.
        Assert.Equal(36, Quarry.Area(block));
    }

    [Fact]
    public void APieceThatIsCutAwayButForCrumbsIsGone()
    {
        _quarry.AddLand(Quarry.Block(2, 2));

        // The corners lie 1.41 from the centre, so a radius of 1.3 leaves four bits less than 0.2
        // wide.
        _quarry.Cut(0, 0, 1.3f);

        // The colliders must be gone before the tick, so that nothing can hit land that is about
        // to be removed.
        Assert.Empty(Physics.OverlapCircle(Vector2.Zero, 5));
        _quarry.Sandbox.Tick();
        Assert.Empty(_quarry.Pieces);
    }

    [Fact]
    public void APartThatBreaksOffTakesNoCopyOfAStuckProjectile()
    {
        var bar = _quarry.AddLand(Quarry.Block(10, 1));
        var stuck = bar.Entity.AddChild(new Entity("Sticky") { Layer = Layers.Projectile }).Add(new CircleCollider());

        _quarry.Cut(3, 0, 1);

        Assert.Equal(2, _quarry.Pieces.Count);
        // The bar was divided while a projectile hung on it as a child; finding just the one
        // collider proves that the new piece was made without it.
        Assert.Equal([stuck], _quarry.Sandbox.Runtime.Scenes.Active.FindAll<CircleCollider>());
    }

    [Fact]
    public void APlacedCutterCarvesItsHoleASecondAfterTheStart()
    {
        var block = _quarry.AddLand(Quarry.Block(6, 2));
        _quarry.Sandbox.Add(CutterTemplates.Hole(new Vector2(0, 1), 1).Entity);

        _quarry.Sandbox.Run(0.95);
        Assert.Equal(12, Quarry.Area(block));
        _quarry.Sandbox.Run(0.1);

        // The hole is centred on the block's top edge, so only half a disc of radius 1 is taken
        // away.
        Assert.Equal(12 - (MathF.PI / 2), Quarry.Area(block), 0.02f);
    }

    [Fact]
    public void TenThousandRandomCutsLeaveSoundOutlinesMeshesAndBodies()
    {
        // The fixed seed repeats the same cuts in each run, so a failure can be reproduced.
        var random = new Rng(7);
        PolygonCutter[] cutters =
        [
            .. new[] { CutterTemplates.Circle(), CutterTemplates.Star(), CutterTemplates.Lazer() }.Select(entity =>
                entity.Require<PolygonCutter>()),
        ];
        var (outlines, misfits) = (0, 0);
        for (var cut = 0; cut < 10_000; cut++)
        {
            // Every twenty cuts the remains make way for a fresh jagged piece of 24 corners, 15
            // degrees apart and 3 to 6 from the centre.
            if (cut % 20 == 0)
            {
                _quarry.Pieces.ForEach(piece => piece.Entity.DestroyNow());
                _quarry.AddLand([
                    .. Enumerable.Range(0, 24).Select(i => Angles.ToDirection(i * 15) * random.Range(3f, 6f)),
                ]);
            }

            // Every seventh cut uses the strip; the others take circle or star according to
            // whether the number is even or odd.
            var (cutter, size) = (cutters[cut % 7 == 0 ? 2 : cut % 2], random.Range(0.3f, 1.8f));
            var land = _quarry.Pieces.MaxBy(Quarry.Area)!;
            // Aiming within 0.3 of a corner of the outline keeps the cuts at the edge, where they
            // change the shape.
            var onEdge =
                random.Pick(land.Collider.WorldPaths()[0])
                + new Vector2(random.Range(-0.3f, 0.3f), random.Range(-0.3f, 0.3f));
            cutter.Entity.Posed(onEdge, random.Range(0f, 360f));
            var before = _quarry.Pieces;
            cutter.DoCut(land, size);
            _quarry.Sandbox.Tick();

            // Pieces that were there before and were not the target are skipped, as this cut did
            // not touch them.
            foreach (var piece in _quarry.Pieces.Where(piece => piece == land || !before.Contains(piece)))
            {
                var mesh = piece.Entity.Require<MeshRenderer>().Mesh!;
                var covered = mesh
                    .Triangles.Chunk(3)
                    .Sum(corners => PathCalculator.CalculateArea([.. corners.Select(i => mesh.Vertices[i].XY())]));
                outlines++;
                // A mesh fits if its triangles cover the outline's area to within a thousandth.
                // Misfits are counted rather than failed at once, because half a percent of them
                // is accepted at the end.
                misfits += MathF.Abs(covered - Quarry.Area(piece)) <= 0.001f * Quarry.Area(piece) ? 0 : 1;
                var (a, b, c) = (mesh.Triangles[0], mesh.Triangles[1], mesh.Triangles[2]);
                // The middle of the first triangle lies inside the mesh, so the physics query
                // there must find the piece's own collider.
                var inside = piece.Transform.ToWorld((mesh.Vertices[a] + mesh.Vertices[b] + mesh.Vertices[c]) / 3).XY();
                Assert.Contains(piece.Collider, Physics.OverlapCircle(inside, 0.05f));
            }

            Assert.All(_quarry.Pieces, piece =>
                Assert.True(float.IsFinite(piece.Transform.Position.Length() + piece.Transform.Angle)));
        }

        Assert.True(misfits <= 0.005 * outlines, $"{misfits} of {outlines} meshes miss their outline's area");
    }
}
