using System.Text.Json;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Writes and reads an array as the object {"Items": [...]}.</summary>
public static class JsonHelper
{
    /// <summary>Public fields by their exact names; unknown keys are passed over.</summary>
    internal static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    private static readonly JsonSerializerOptions Pretty = new(Fields) { WriteIndented = true };

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? Pretty : Fields);

    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Fields)?.Items ?? [];

    /// <summary>The object round the array.</summary>
    public sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
