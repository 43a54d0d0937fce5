using Clipper2Lib;

namespace Craterfall.Engine;

/// <summary>Clips under the non-zero rule with one clipper for the run, which reuses its small objects.</summary>
public static class Clipping
{
    private static readonly RunLocal<Clipper64> Shared = new(() => new Clipper64());

    public static Paths64 Difference(Paths64 subject, Paths64 clip) => Execute(ClipType.Difference, subject, clip);

    public static Paths64 Union(Paths64 subject) => Execute(ClipType.Union, subject, []);

    private static Paths64 Execute(ClipType operation, Paths64 subject, Paths64 clip)
    {
        var (clipper, result) = (Shared.Value, new Paths64());
        clipper.Clear();
        clipper.AddSubject(subject);
        clipper.AddClip(clip);
        clipper.Execute(operation, FillRule.NonZero, result);
        return result;
    }
}
