namespace Craterfall.Workshop;

/// <summary>Neighbouring angles for the next shot that all come to the same.</summary>
public sealed record Window(float[] Angles, Outcome Outcome)
{
    public float Middle => (Angles[0] + Angles[^1]) / 2;

    /// <summary>The whole circle, from just past straight down and round by the right.</summary>
    public static float[] Circle(int step) => [.. Enumerable.Range(1, 360 / step).Select(i => (i * step) - 90f)];

    /// <summary>Plays each angle after the given shots. Angles no more than a step apart can share a window.</summary>
    public static List<Window> Scan(Trial trial, float[] before, IEnumerable<float> angles, float step)
    {
        var windows = new List<Window>();
        var tried = angles.Distinct().Order().AsParallel().AsOrdered()
            .Select(angle => (angle, trial.Play([.. before, angle])));
        foreach (var (angle, outcome) in tried)
        {
            if (windows is [.., var last] && angle - last.Angles[^1] <= step && last.Outcome.IsLike(outcome))
            {
                windows[^1] = last with { Angles = [.. last.Angles, angle] };
            }
            else
            {
                windows.Add(new Window([angle], outcome));
            }
        }

        return windows;
    }

    public override string ToString() => $"{Angles[0]}..{Angles[^1]}: {Outcome}";
}
