using System.Text.Json;
using System.Text.Json.Serialization;

namespace Craterfall.Engine;

/// <summary>Stores a <typeparamref name="T"/> in JSON as a simpler <typeparamref name="TShort"/>.</summary>
internal sealed class ShorthandConverter<T, TShort>(Func<TShort, T> expand, Func<T, TShort>? shorten = null)
    : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return expand(JsonSerializer.Deserialize<TShort>(ref reader, options) ?? throw new JsonException());
        }
        catch (Exception exception) when (exception is FormatException or ContentException or JsonException)
        {
            // A fresh exception, so that the serializer fills in the place in the outer file.
            throw new JsonException(exception is JsonException ? $"expected a {typeof(T).Name}" : exception.Message);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, (shorten ?? throw new NotSupportedException())(value), options);
}
