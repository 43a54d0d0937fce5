namespace Craterfall.Workshop;

/// <summary>
/// Searches for winning shots, most promising position first. Each position gets a quick look at the angles that have
/// done something before, and only later a sweep of the whole circle.
/// </summary>
/// <param name="trial">What is to be won.</param>
/// <param name="accepts">Says whether winning shots are good enough to end the search.</param>
internal sealed class Solver(Trial trial, Func<float[], bool> accepts)
{
    private const int Step = 2;

    /// <summary>Degrees between the craters that are followed up where a shot only digs.</summary>
    private const int CraterSpacing = 6;

    private const float KillWorth = 10;
    private const float SweepCost = 13;

    private readonly PriorityQueue<Position, float> _open = new();
    private readonly SortedSet<float> _usefulAngles = [];
    private int _trials;

    /// <summary>The first win that was not accepted.</summary>
    public float[]? NextBest { get; private set; }

    /// <summary>Tries the guesses and their neighbourhood first. Null when the trials run out.</summary>
    public float[]? Solve(IReadOnlyList<float[]> guesses, int budget)
    {
        if ((guesses.FirstOrDefault(IsSolution) ?? guesses.Select(Follow).FirstOrDefault(shots => shots is not null)) is { } near)
        {
            return near;
        }

        _usefulAngles.UnionWith(guesses.SelectMany(guess => guess));
        Open(new Position([], Outcome: null, Worth: 0, IsSweep: true));
        while (_trials < budget && _open.TryDequeue(out var position, out _))
        {
            if (Explore(position) is { } solution)
            {
                return solution;
            }
        }

        return null;
    }

    private static IEnumerable<float> Around(float angle, int steps, float step) =>
        Enumerable.Range(-steps, (2 * steps) + 1).Select(i => angle + (i * step));

    private static float WorthOf(Window window) => window.Outcome.IsWon == false
        ? float.MinValue
        : (window.Outcome.Kills * KillWorth) + Math.Min(window.Outcome.Moved, 2) + (Math.Min(window.Angles.Length, 3) * 0.7f);

    /// <summary>Takes the best shot near each of the guess's in turn.</summary>
    private float[]? Follow(float[] guess)
    {
        float[] shots = [];
        foreach (var angle in guess.Take(trial.Level.Shots))
        {
            var windows = Scan(shots, Around(angle, steps: 5, Step), Step);
            if (Finish(shots, windows) is { } solution)
            {
                return solution;
            }

            shots = [.. shots, windows.MaxBy(window => WorthOf(window) - (Math.Abs(window.Middle - angle) * 0.1f))!.Middle];
        }

        return null;
    }

    private float[]? Explore(Position position)
    {
        var angles = position.IsSweep ? Window.Circle(Step) : _usefulAngles.Concat(Around(position.Shots[^1], steps: 2, Step));
        var windows = Scan(position.Shots, angles, Step);
        if (Finish(position.Shots, windows) is { } solution)
        {
            return solution;
        }

        var before = position.Outcome ?? windows.Select(window => window.Outcome).MinBy(outcome => (outcome.Kills, outcome.Moved))!;
        foreach (var window in windows.Where(window => window.Outcome.IsWon is null))
        {
            var (outcome, hasShotsLeft) = (window.Outcome, position.Shots.Length + 1 < trial.Level.Shots);
            var isUseful = outcome.Kills > before.Kills || outcome.Moved > before.Moved;
            if (isUseful && position.IsSweep)
            {
                _usefulAngles.Add(window.Middle);
            }

            float[] next = isUseful ? [window.Middle]
                : outcome.HasCut ? [.. window.Angles.Chunk(CraterSpacing / Step).Select(near => near[near.Length / 2])]
                : [];
            foreach (var angle in next.Where(_ => hasShotsLeft))
            {
                // A shot spent costs nearly a kill, so that a position that has fallen behind does not hog the search.
                var worth = WorthOf(window) - ((position.Shots.Length + 1) * KillWorth * 0.7f);
                Open(new Position([.. position.Shots, angle], outcome, worth, IsSweep: false));
                Open(new Position([.. position.Shots, angle], outcome, worth - SweepCost, IsSweep: true));
            }
        }

        return null;
    }

    /// <summary>Looks closely at the widest winning windows for a last shot that is accepted.</summary>
    private float[]? Finish(float[] shots, List<Window> windows) => Winning(windows)
        .Take(3)
        .Select(window => window.Angles.Length > 2
            ? window
            : Winning(Scan(shots, Around(window.Middle, steps: 3, step: 1), step: 1)).FirstOrDefault(window))
        .Select(window => (float[])[.. shots, window.Middle])
        .FirstOrDefault(IsSolution);

    private static IEnumerable<Window> Winning(List<Window> windows) =>
        windows.Where(window => window.Outcome.IsWon == true).OrderByDescending(window => window.Angles.Length);

    private bool IsSolution(float[] shots)
    {
        _trials += 3;
        if (!trial.Wins(shots))
        {
            return false;
        }

        NextBest ??= shots;
        return accepts(shots);
    }

    private List<Window> Scan(float[] shots, IEnumerable<float> angles, float step)
    {
        var windows = Window.Scan(trial, shots, angles, step);
        _trials += windows.Sum(window => window.Angles.Length);
        return windows;
    }

    private void Open(Position position) => _open.Enqueue(position, -position.Worth);

    private sealed record Position(float[] Shots, Outcome? Outcome, float Worth, bool IsSweep);
}
