using System.Text.Json;
using Craterfall.Design;

namespace Craterfall.Headless;

/// <summary>Writes a baked level with one thing to a line, so that a change to a level is a small difference.</summary>
public static class SceneFile
{
    private static readonly JsonSerializerOptions Dialect = new(Content.Json)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static string Format(string name, BakedLevel level)
    {
        var keys = JsonSerializer.SerializeToElement(level, Dialect).EnumerateObject()
            .Select(key => $"  \"{key.Name}\": {Format(key.Value)}");
        return $"// Made by `levels bake` from {LevelSource.PathOf(name)}. Edit that file, not this one.\n" +
            $"{{\n{string.Join(",\n", keys)}\n}}\n";
    }

    private static string Format(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array && value.GetArrayLength() > 0
            ? $"[\n    {string.Join(",\n    ", value.EnumerateArray().Select(entry => entry.GetRawText()))}\n  ]"
            : value.GetRawText();
}
