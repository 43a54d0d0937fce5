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
        var near = guesses.FirstOrDefault(IsSolution)
            ?? guesses.Select(Follow).FirstOrDefault(shots => shots is not null);
        if (near is not null)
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

    private static float WorthOf(Window window)
    {
        var outcome = window.Outcome;
        var progress = (outcome.Kills * KillWorth) + Math.Min(outcome.Moved, 2);
        var leeway = Math.Min(window.Angles.Length, 3) * 0.7f;
        return outcome.IsWon == false ? float.MinValue : progress + leeway;
    }

    private static IEnumerable<float> CratersIn(Window window) =>
        window.Outcome.HasCut ? window.Angles.Chunk(CraterSpacing / Step).Select(near => near[near.Length / 2]) : [];

    private static IEnumerable<Window> Winning(List<Window> windows) =>
        windows.Where(window => window.Outcome.IsWon == true).OrderByDescending(window => window.Angles.Length);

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

            var best = windows.MaxBy(window => WorthOf(window) - (Math.Abs(window.Middle - angle) * 0.1f))!;
            shots = [.. shots, best.Middle];
        }

        return null;
    }

    private float[]? Explore(Position position)
    {
        var angles = position.IsSweep
            ? Window.Circle(Step)
            : _usefulAngles.Concat(Around(position.Shots[^1], steps: 2, Step));
        var windows = Scan(position.Shots, angles, Step);
        if (Finish(position.Shots, windows) is { } solution)
        {
            return solution;
        }

        // Before the first shot, the level is as the most harmless shot leaves it.
        var before = position.Outcome
            ?? windows.Select(window => window.Outcome).MinBy(outcome => (outcome.Kills, outcome.Moved))!;
        foreach (var window in windows.Where(window => window.Outcome.IsWon is null))
        {
            var isUseful = window.Outcome.Kills > before.Kills || window.Outcome.Moved > before.Moved;
            if (isUseful && position.IsSweep)
            {
                _usefulAngles.Add(window.Middle);
            }

            foreach (var angle in isUseful ? [window.Middle] : CratersIn(window))
            {
                OpenAfter([.. position.Shots, angle], window);
            }
        }

        return null;
    }

    private void OpenAfter(float[] shots, Window window)
    {
        if (shots.Length < trial.Level.Shots)
        {
            // A shot spent costs nearly a kill, so that a position that has fallen behind does not hog the search.
            var worth = WorthOf(window) - (shots.Length * KillWorth * 0.7f);
            Open(new Position(shots, window.Outcome, worth, IsSweep: false));
            Open(new Position(shots, window.Outcome, worth - SweepCost, IsSweep: true));
        }
    }

    /// <summary>Tries the middles of the widest winning windows for a last shot that is accepted.</summary>
    private float[]? Finish(float[] shots, List<Window> windows)
    {
        foreach (var window in Winning(windows).Take(3))
        {
            var measured = window.Angles.Length > 2 ? window : LookCloser(shots, window);
            float[] solution = [.. shots, measured.Middle];
            if (IsSolution(solution))
            {
                return solution;
            }
        }

        return null;
    }

    private Window LookCloser(float[] shots, Window narrow) =>
        Winning(Scan(shots, Around(narrow.Middle, steps: 3, step: 1), step: 1)).FirstOrDefault(narrow);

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
