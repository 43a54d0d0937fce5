using System.Text.Json;

namespace SaveModule;

/// <summary>Stored JSON: compact, public fields in declaration order, enumerations as numbers.</summary>
public static class DataExtensions
{
    private static readonly JsonSerializerOptions Stored = new() { IncludeFields = true };

    public static string ToJson(this object data) => JsonSerializer.Serialize(data, Stored);

    /// <exception cref="JsonException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T ToDeserialized<T>(this string text) =>
        JsonSerializer.Deserialize<T>(text, Stored) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");
}
