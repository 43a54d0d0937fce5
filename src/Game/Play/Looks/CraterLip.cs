namespace Looks;

/// <summary>The far wall of a crater: a crescent outside each cut, which gives the land its thickness.</summary>
public sealed class CraterLip : Dressing
{
    private const float Width = 0.14f;
    private const float Feather = 0.02f;

    /// <summary>The length over which it thins to nothing at either end.</summary>
    private const float Taper = 0.6f;

    protected override void Build(Contour contour, StripMesh strips)
    {
        foreach (var run in contour.Runs(point => point.IsCut))
        {
            foreach (var point in run)
            {
                var width = Width * run.Fullness(point, Taper);
                strips.Add(
                    point.At(0, Color.White), point.At(width, Color.White), point.At(width + Feather, Color.Clear));
            }

            strips.EndRibbon();
        }
    }
}
