namespace Craterfall.Workshop;

/// <summary>Reads scripts, one step a line; docs/workshop.md lists the lines.</summary>
public static class Script
{
    public static IEnumerable<Step> Parse(string name, string text) => Parse(name, new StringReader(text));

    /// <summary>Reads each line only when its step is asked for. A bad one throws.</summary>
    public static IEnumerable<Step> Parse(string name, TextReader reader)
    {
        var hasBegun = false;
        (string Place, int Times, List<Step> Steps)? block = null;
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            var (words, place) = (new Words(line), $"{name}, line {number}");
            if (!words.Any)
            {
                continue;
            }

            var verb = words.Next("the command");
            if (verb == "given" && hasBegun)
            {
                throw new BadInputException($"{place}: given comes once, before play starts");
            }

            hasBegun |= verb is not ("network" or "clock");
            if (verb == "repeat" && block is null)
            {
                block = (place, ReadAll(place, words, () => words.Whole("the count")), []);
            }
            else if (verb == "end" && block is var (start, times, steps))
            {
                yield return new Step(start, stage => stage.Run(Enumerable.Repeat(steps, times).SelectMany(round => round)));
                block = null;
            }
            else if (new Step(place, ReadAll(place, words, () => ScriptLines.Parse(verb, words))) is var step && block is null)
            {
                yield return step;
            }
            else
            {
                block.Value.Steps.Add(step);
            }
        }

        if (block is not null)
        {
            throw new BadInputException($"{block.Value.Place}: this repeat has no end");
        }
    }

    /// <summary>Reads a line's arguments, of which none may be left over.</summary>
    private static T ReadAll<T>(string place, Words words, Func<T> read)
    {
        try
        {
            var result = read();
            return words.Any ? throw new FormatException($"\"{words.Rest("")}\" is too much") : result;
        }
        catch (FormatException exception)
        {
            throw new BadInputException($"{place}: {exception.Message}");
        }
    }
}
