using System.Diagnostics.CodeAnalysis;

namespace WexoGames.Helpers;

public static partial class Extensions
{
    /// <summary>Adds the pair, or replaces the key's value.</summary>
    public static void AddSafe<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) =>
        map[key] = value;

    /// <summary>Adds the item unless the list holds it.</summary>
    public static void AddSafe<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }

    public static T? GetRandomElement<T>(this T[]? array) => array switch
    {
        null or [] => default,
        [var only] => only,
        _ => Rng.Play.Pick(array),
    };

    public static int IndexOf<T>(this IEnumerable<T> sequence, T elem) =>
        sequence.IndexOf(item => EqualityComparer<T>.Default.Equals(item, elem), ifNotFound: -1);

    public static int IndexOf<T>(this IEnumerable<T> sequence, Func<T, bool> predicate, int ifNotFound) => sequence
        .Index()
        .Where(entry => predicate(entry.Item))
        .Select(entry => entry.Index)
        .FirstOrDefault(ifNotFound);

    /// <summary>Finds the first element of a list or an array that meets the condition.</summary>
    public static bool TryGetElement<T>(
        this IReadOnlyList<T> items, Func<T, bool> condition, [MaybeNullWhen(false)] out T element)
    {
        var index = items.IndexOf(condition, ifNotFound: -1);
        element = index < 0 ? default : items[index];
        return index >= 0;
    }

    /// <summary>A copy in which all but the first <paramref name="fixedCount"/> elements are in random order.</summary>
    public static T[] ShuffleArray<T>(this T[] array, int fixedCount)
    {
        var keys = new Rng((int)Time.UtcNow.Ticks);
        return [.. array.Take(fixedCount), .. array.Skip(fixedCount).OrderBy(_ => keys.Range(0, int.MaxValue))];
    }

    public static T[] ToArray<T>(Array array) => [.. array.Cast<T>()];
}
