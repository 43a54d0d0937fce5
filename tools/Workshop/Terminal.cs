using System.Text.Json;
using System.Text.Json.Serialization;

namespace Craterfall.Workshop;

/// <summary>A command's three streams. Results go to the output, and messages to the error stream.</summary>
public sealed record Terminal(TextReader Input, TextWriter Output, TextWriter Error)
{
    public static Terminal Silent { get; } = new(TextReader.Null, TextWriter.Null, TextWriter.Null);

    /// <summary>The form of results: keys in camel case, enumerations by name.</summary>
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Writes a result as one line of JSON.</summary>
    public void Print(object result) => Output.WriteLine(JsonSerializer.Serialize(result, Json));
}
