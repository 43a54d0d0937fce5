/*
 * Turns the words of an expectation into a check that can be run later on a Report. Parse reads
 * all its words at once, so that a bad line is refused before any check runs, and picks Listed for
 * things that are present or absent, or Value for a single property. Both end in Require, which
 * throws when the check fails.
 */
using System.Text.Json;

namespace Craterfall.Workshop;

/// <summary>The <c>expect</c> lines: checks of the report that throw a <see cref="PlayException"/>.</summary>
internal static class Expectation
{
    /// <summary>
    /// Lets Parse test whether a key exists without a game running.
    /// </summary>
    private static readonly Report Blank = new() { Buttons = [], Texts = [] };

    public static Action<Report> Parse(Words words)
    {
        // "no" works only with text, button and joystick; before any other key it leads to the
        // FormatException below.
        var isWanted = !words.Take("no");
        return words.Next("what to expect") switch
        {
            "text" => Listed(words.Rest("the text"), isWanted, report => report.Texts),
            "button" => Listed(words.Next("the button"), isWanted, report => report.Buttons.Select(spot => spot.Name)),
            "joystick" => Listed("joystick", isWanted, report => report.Joystick is null ? [] : ["joystick"]),
            var key when isWanted && ValueOf(Blank, key) is not null => Value(key, words),
            var key => throw new FormatException($"\"{key}\" is nothing to expect{(isWanted ? "" : " none of")}"),
        };
    }

    /// <summary>
    /// An item must equal a whole entry; part of a text does not count.
    /// </summary>
    private static Action<Report> Listed(string item, bool isWanted, Func<Report, IEnumerable<string?>> list) =>
        report => Require(
            list(report).Contains(item) == isWanted,
            isWanted ? $"\"{item}\"" : $"no \"{item}\"",
            $"[{string.Join(", ", list(report))}]");

    private static Action<Report> Value(string key, Words words)
    {
        // The sign is the result that CompareTo must give: for "> 10", a found 12 compares as 1
        // and holds, while 10 gives 0 and fails. Adding 1 makes it the index of the sign in "<=>".
        var relation = words.Take("<") ? -1 : words.Take(">") ? 1 : 0;
        var wanted = relation == 0 ? words.Next("the value") : $"{words.Whole("the value")}";
        return report =>
        {
            var found = ValueOf(report, key);
            // Without a sign the two are compared as text, so "05" does not match 5. With one, a
            // value that is missing or no whole number fails.
            var holds = relation == 0
                ? found == wanted
                : int.TryParse(found, out var number) && number.CompareTo(int.Parse(wanted)) == relation;
            Require(holds, $"{key} {"<=>"[relation + 1]} {wanted}", found);
        };
    }

    /// <summary>As `report` prints it; null for a key that it does not have.</summary>
    private static string? ValueOf(Report report, string key) =>
        JsonSerializer.SerializeToElement(report, Terminal.Json).TryGetProperty(key, out var value)
            ? value.GetRawText().Trim('"')
            : null;

    private static void Require(bool holds, string expected, string? found)
    {
        if (!holds)
        {
            throw new PlayException($"Expected {expected}, but found {found}.");
        }
    }
}
