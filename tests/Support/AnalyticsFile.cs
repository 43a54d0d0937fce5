using System.Text.Json.Nodes;

namespace Craterfall.Testing;

/// <summary>Reads back what the analytics stand-in has recorded.</summary>
public static class AnalyticsFile
{
    /// <summary>
    /// Each event as its name, or its status and progression, and then its parameters in the file's order.
    /// </summary>
    public static List<string> AnalyticsEvents(this IDataFolder data) => data.Exists("analytics.jsonl")
        ? [.. data.ReadText("analytics.jsonl").Split('\n')[..^1].Select(line => Describe(JsonNode.Parse(line)!))]
        : [];

    private static string Describe(JsonNode line) =>
        $"{line["name"] ?? $"{line["status"]} {string.Join('/', line["progression"]!.AsArray())}"}: " +
        string.Join(' ', line["fields"]!.AsObject().Select(field => $"{field.Key}={field.Value}"));
}
