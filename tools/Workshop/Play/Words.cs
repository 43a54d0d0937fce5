/*
 * Splits a script line into a queue that the readers consume from the front. A word is gone once
 * read, even if it then proves invalid.
 */
using System.Globalization;

namespace Craterfall.Workshop;

/// <summary>A script line's words, from the left. A wrong or missing one is a <see cref="FormatException"/>.</summary>
internal sealed class Words(string line)
{
    /// <summary>
    /// A null separator splits on any white space. A word that starts with # ends the line, but
    /// "a#b" stays whole.
    /// </summary>
    private readonly Queue<string> _words = new(line
        .Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
        .TakeWhile(word => !word.StartsWith('#')));

    public bool Any => _words.Count > 0;

    public string Next(string what) =>
        _words.TryDequeue(out var word) ? word : throw new FormatException($"{what} is missing");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word) => _words.TryPeek(out var next) && next == word && _words.TryDequeue(out _);

    public string Rest(string what)
    {
        // Next comes first, so an empty rest throws. Runs of spaces become one.
        var rest = string.Join(' ', [Next(what), .. _words]);
        // Enumerating the queue removes nothing, so it is emptied here.
        _words.Clear();
        return rest;
    }

    public double Number(string what, double min = -1e5, double max = 1e5) => Parse(what, min, max);

    public int Whole(string what, int min = 0, int max = int.MaxValue) => Parse(what, min, max);

    public T Name<T>(string what)
        where T : struct, Enum
    {
        // Checked by name because Enum.Parse also accepts numbers; "None" is refused too.
        var (word, names) = (Next(what), Enum.GetNames<T>().Except(["None"]).ToList());
        return names.Contains(word)
            ? Enum.Parse<T>(word)
            : throw new FormatException($"{what} must be one of {string.Join(", ", names)}, not \"{word}\"");
    }

    private T Parse<T>(string what, T min, T max)
        where T : INumber<T>
    {
        var word = Next(what);
        // Both bounds are inclusive, and NaN fails the comparisons.
        return T.TryParse(word, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new FormatException($"{what} must be a number from {min} to {max}, not \"{word}\"");
    }
}
