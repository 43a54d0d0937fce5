/*
 * Turns script text into steps, lazily, so that a caller can run one step before the next line is
 * read. ReadLines wraps each line that has words in a Line, which knows its place for error
 * messages. Parse hands these on as steps, and gives a repeat to Unroll, which takes the block's
 * lines from the same enumerator. Bad input surfaces as a BadInputException while the steps are
 * enumerated, not when Parse is called.
 */
namespace Craterfall.Workshop;

/// <summary>Reads scripts, one step a line; docs/workshop.md lists the lines.</summary>
public static class Script
{
    private const int MostRounds = 100_000;

    public static IEnumerable<Step> Parse(string name, string text) => Parse(name, new StringReader(text));

    /// <summary>Reads each line only when its step is asked for. A bad one throws.</summary>
    public static IEnumerable<Step> Parse(string name, TextReader reader)
    {
        var hasBegun = false;
        // Shared with Unroll, which moves it on to the "end", so this loop resumes after the
        // block.
        using var lines = ReadLines(name, reader).GetEnumerator();
        while (lines.MoveNext())
        {
            var line = lines.Current;
            if (line.Verb == "given" && hasBegun)
            {
                throw line.Refusal("given comes once, before play starts");
            }

            // A given sets this too, which is why a second one is refused. Only network and clock
            // lines may come before it.
            hasBegun |= line.Verb is not ("network" or "clock");
            foreach (var step in line.Verb == "repeat" ? Unroll(line, lines) : [line.ToStep()])
            {
                yield return step;
            }
        }
    }

    private static IEnumerable<Line> ReadLines(string name, TextReader reader)
    {
        // Counts blank lines as well, so the number in a message matches the line in the text.
        for (var number = 1; reader.ReadLine() is { } text; number++)
        {
            var words = new Words(text);
            if (words.Any)
            {
                yield return new Line($"{name}, line {number}", words.Next("the command"), words);
            }
        }
    }

    /// <summary>Takes the lines up to the end of a repeat, and gives their steps for each round.</summary>
    private static IEnumerable<Step> Unroll(Line repeat, IEnumerator<Line> lines)
    {
        var rounds = repeat.Read(words => words.Whole("the count", max: MostRounds));
        var steps = new List<Step>();
        while (lines.MoveNext())
        {
            var line = lines.Current;
            switch (line.Verb)
            {
                case "end":
                    line.RequireNoMore();
                    // Only the steps are kept, and the rounds are made as they are asked for. Two
                    // steps, A and B, in 3 rounds come out as A, B, A, B, A, B, each with its
                    // round added to its place.
                    return Enumerable.Range(1, rounds).SelectMany(round =>
                        steps.Select(step => step with { Place = $"{step.Place}, round {round}" }));
                // Lines in here never reach the check in Parse, so given must be refused again.
                case "repeat" or "given":
                    throw line.Refusal($"{line.Verb} cannot stand inside a repeat");
                default:
                    steps.Add(line.ToStep());
                    break;
            }
        }

        // Blames the line where the repeat began, as the text has run out by now.
        throw repeat.Refusal("this repeat has no end");
    }

    private sealed class Line(string place, string verb, Words arguments)
    {
        public string Verb => verb;

        public Step ToStep() => new(place, Read(words => ScriptLines.Parse(verb, words)));

        /// <summary>Reads the arguments, of which none may be left over.</summary>
        public T Read<T>(Func<Words, T> read)
        {
            try
            {
                // Reading uses up the words, so whatever is left afterwards is surplus.
                var result = read(arguments);
                RequireNoMore();
                return result;
            }
            catch (FormatException exception)
            {
                throw Refusal(exception.Message);
            }
        }

        public void RequireNoMore()
        {
            if (arguments.Any)
            {
                throw Refusal($"\"{arguments.Rest("")}\" is too much");
            }
        }

        public BadInputException Refusal(string reason) => new($"{place}: {reason}");
    }
}
