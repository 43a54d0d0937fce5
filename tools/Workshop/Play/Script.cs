namespace Craterfall.Workshop;

/// <summary>Reads scripts, one step a line; docs/workshop.md lists the lines.</summary>
public static class Script
{
    public static IEnumerable<Step> Parse(string name, string text) => Parse(name, new StringReader(text));

    /// <summary>Reads each line only when its step is asked for. A bad one throws.</summary>
    public static IEnumerable<Step> Parse(string name, TextReader reader)
    {
        var hasBegun = false;
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            var (words, place) = (new Words(line), $"{name}, line {number}");
            if (!words.Any)
            {
                continue;
            }

            var verb = words.Next("the command");
            yield return verb == "given" && hasBegun
                ? throw new BadInputException($"{place}: given comes once, before play starts")
                : ParseStep(place, verb, words);
            hasBegun |= verb is not ("network" or "clock");
        }
    }

    private static Step ParseStep(string place, string verb, Words words)
    {
        try
        {
            var run = ScriptLines.Parse(verb, words);
            return words.Any ? throw new FormatException($"\"{words.Rest("")}\" is too much") : new Step(place, run);
        }
        catch (FormatException exception)
        {
            throw new BadInputException($"{place}: {exception.Message}");
        }
    }
}
