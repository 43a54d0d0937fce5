namespace Craterfall.Workshop;

/// <summary>Lets the monkey loose, in rounds that each start from another point of progress.</summary>
public sealed class Rampage(Blueprint blueprint, int seed)
{
    /// <summary>Long enough to get deep, and short enough to cut a failing script down.</summary>
    private const double RoundMinutes = 5;

    private const int MostReplays = 600;

    public long Ticks { get; private set; }

    public int LevelsPlayed { get; private set; }

    public int Errors => Failures.Count - Stuck - Violations;

    public int Stuck => Failures.Count(failure => failure.Fault == Fault.Stuck);

    public int Violations => Failures.Count(failure => failure.Fault == Fault.Violation);

    public List<Failure> Failures { get; } = [];

    /// <summary>Stops early at a fault that it has met before, since more of the same would tell nothing.</summary>
    public Rampage Run(double minutes)
    {
        var (rng, end) = (new Rng(seed), Ticks + (minutes * 60 * Time.TicksPerSecond));
        while (Ticks < end)
        {
            var (round, length) = (new Round(blueprint, seed), Math.Min(end - Ticks, Time.ToTicks(RoundMinutes * 60)));
            var lines = new Monkey(round.Player, rng).Improvise().TakeWhile(_ => round.Ticks < length);
            var failure = round.Play(lines.Append("play-on"));
            Ticks += round.Ticks;
            LevelsPlayed += round.LevelsPlayed;
            if (Failures.Exists(known => known.IsLike(failure)))
            {
                break;
            }

            if (failure is not null)
            {
                Failures.Add(Shorten(failure));
            }
        }

        return this;
    }

    /// <summary>Leaves out ever shorter runs of lines, wherever the fault shows without them.</summary>
    private Failure Shorten(Failure failure)
    {
        var replays = 0;
        for (var run = failure.Script.Count; run > 0; run /= 2)
        {
            // The first line says where play starts.
            for (var start = 1; start < failure.Script.Count && replays < MostReplays; replays++)
            {
                var shorter = failure.Script.Take(start).Concat(failure.Script.Skip(start + run));
                var again = new Round(blueprint, seed).Play(shorter);
                if (failure.IsLike(again))
                {
                    failure = again;
                }
                else
                {
                    start += run;
                }
            }
        }

        return failure;
    }
}
