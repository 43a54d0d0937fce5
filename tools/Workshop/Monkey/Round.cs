/*
 * Plays script lines one at a time in a new game and turns whatever goes wrong into a Failure that
 * holds the lines played so far. The constructor hooks Count to the player's tick, so the counters
 * grow while Play runs, and a caller may read them between lines to decide when to stop.
 */
namespace Craterfall.Workshop;

/// <summary>One game from a fresh data folder, played until the lines end or something goes wrong.</summary>
internal sealed class Round
{
    private readonly List<string> _script = [];
    private PlayState _state;

    public Round(Blueprint blueprint, int seed)
    {
        Player = new ScriptedPlayer(blueprint: blueprint, seed: seed);
        Player.Ticked += Count;
    }

    public ScriptedPlayer Player { get; }

    public long Ticks { get; private set; }

    /// <summary>Those that ended in a win or a loss.</summary>
    public int LevelsPlayed { get; private set; }

    public Failure? Play(IEnumerable<string> lines)
    {
        try
        {
            // Disposed before the try block is left, so an exception while the game shuts down is
            // reported as a Failure too.
            using var stage = new Stage(Player, Terminal.Silent);
            foreach (var line in lines)
            {
                // Noted before it runs, so that the script includes the line that failed.
                _script.Add(line);
                // Parsed only now, since a lazy source may choose the next line by what the last
                // one did. Each line is a script of its own, so a repeat cannot span several.
                Script.Parse("monkey", line).Single().Run(stage);
            }

            return null;
        }
        catch (Exception exception) when (exception is not BadInputException)
        {
            return exception is PlayException play
                ? new Failure(play.Fault, play.Message, _script)
                : new Failure(Fault.Error, $"{exception}", _script);
        }
    }

    private void Count()
    {
        Ticks++;
        var state = Player.State;
        // Counts only the tick on which the state changes: a win that stays for 50 ticks adds 1.
        LevelsPlayed += state != _state && state is PlayState.Win or PlayState.Lose ? 1 : 0;
        _state = state;
    }
}
