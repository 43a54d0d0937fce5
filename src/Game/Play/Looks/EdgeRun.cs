namespace Looks;

/// <summary>An unbroken stretch of an outline.</summary>
public sealed class EdgeRun : List<EdgePoint>
{
    /// <summary>Rises from 0 at either end to 1 at a taper's length from both.</summary>
    public float Fullness(EdgePoint point, float taper)
    {
        var fromEnd = Math.Min(
            Vector2.Distance(point.Position, this[0].Position), Vector2.Distance(point.Position, this[^1].Position));
        return Ease.OutQuad.At(Math.Min(1, fromEnd / taper));
    }
}
