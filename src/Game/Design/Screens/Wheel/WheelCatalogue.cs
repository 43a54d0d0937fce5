/*
 * Loads the wheel's content and numbers the segments by their place in the list, from 0, replacing
 * any Position that the JSON gives.
 */
using UI.Roulette;

namespace Craterfall.Design;

/// <summary>The content of content/catalogues/wheel.json.</summary>
public sealed record WheelCatalogue(List<RouletteItem> Segments, List<RouletteItem> Replacements, List<int> Script)
{
    public static WheelCatalogue Read()
    {
        var wheel = Content.ReadJson<WheelCatalogue>("catalogues/wheel.json");
        var numbered = wheel.Segments.Select((segment, index) => segment with { Position = index });
        return wheel with { Segments = [.. numbered] };
    }
}
