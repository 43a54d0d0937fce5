using System.Diagnostics;
using Clipper2Lib;
using Craterfall.Design;
using Destructible;
using Evnironment;

namespace Craterfall.Workshop;

/// <summary>Times a Bazooka's crater in a lumpy island of 200 points, and the bare clipping of the same.</summary>
internal static class CutBench
{
    private const int Points = 200;
    private const float Radius = 1.1f;

    /// <summary>Long enough for the runtime to have optimised both sides in the median round.</summary>
    private const int Rounds = 15 * Points;

    private static readonly Vector2[] Island = [.. Enumerable.Range(0, Points).Select(i => Shore(360f * i / Points))];

    /// <summary>Medians, of cuts all round the shore.</summary>
    public static (double CutMs, double BareClipMs) Measure() => Workbench.Run(() =>
    {
        var cutter = CutterTemplates.Circle().Instantiate(Vector3.Zero, Quaternion.Identity).Require<PolygonCutter>();
        var rounds = Enumerable.Range(0, Rounds).Select(round => Cut(cutter, Island[round % Points])).ToList();
        return (Median(rounds.Select(round => round.CutMs)), Median(rounds.Select(round => round.BareClipMs)));
    });

    private static (double CutMs, double BareClipMs) Cut(PolygonCutter cutter, Vector2 centre)
    {
        var piece = new BakedLevel.Piece("Island", BackForGroundType.Type1, true, 1, default, 0, default, Island);
        var land = LandBuilder.Build([piece])[0];
        Runtime.Current.Scenes.Active.Add(land);
        cutter.SetPosition(centre.WithZ());
        var inReach = Physics.OverlapCircle(centre, Radius);

        var start = Stopwatch.GetTimestamp();
        cutter.DoCut(inReach, Radius);

        // Fixtures are rebuilt for the next step or query.
        Physics.OverlapPoint(centre);
        var cut = Stopwatch.GetElapsedTime(start);

        Paths64 subject = [ClippingGrid.ToGrid(Island)], form = [ClippingGrid.ToGrid(cutter.CreatorForm.Shape)];
        start = Stopwatch.GetTimestamp();
        Clipper.Difference(subject, form, FillRule.NonZero);
        var clip = Stopwatch.GetElapsedTime(start);

        Runtime.Current.Scenes.FindAll<Land>().ForEach(left => left.Entity.DestroyNow());
        return (cut.TotalMilliseconds, clip.TotalMilliseconds);
    }

    private static Vector2 Shore(float degrees) => Angles.ToDirection(degrees) *
        (8 + Angles.ToDirection(5 * degrees).Y + (Angles.ToDirection(13 * degrees).Y / 3));

    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(Rounds / 2);
}
