using System.Text.Json.Nodes;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Fenwo's remote values would be kept. There never are any.</summary>
public static class FenwoConfigHelper
{
    private static readonly RunLocal<JsonObject?> _jObject = new();

    public static void UpdateConfig()
    {
    }

    public static JsonObject? GetJsonObject() => _jObject.Value;
}
