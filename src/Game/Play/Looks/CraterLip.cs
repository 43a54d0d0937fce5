namespace Looks;

/// <summary>The far wall of a crater: a band outside the cut edges, which gives the land its thickness.</summary>
public sealed class CraterLip : Dressing
{
    private const float Width = 0.14f;
    private const float Feather = 0.02f;

    protected override void Build(Contour contour, StripMesh strips)
    {
        foreach (var point in contour.Points.Append(contour.Points[0]))
        {
            if (point.IsCut)
            {
                strips.Add(
                    point.At(0, Color.White), point.At(Width, Color.White), point.At(Width + Feather, Color.Clear));
            }
            else
            {
                strips.EndRibbon();
            }
        }
    }
}
