using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Craterfall.Engine;

/// <summary>The files that a designer edits, by their path under the content folder.</summary>
public static class Content
{
    private static readonly ConcurrentDictionary<(string Folder, string Path, Type Type), object> Parsed = new();

    /// <summary>
    /// The dialect of content files: comments allowed, unknown keys refused, enumerations by name, vectors as arrays,
    /// colours as "#rrggbb" and sprites by name.
    /// </summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ShorthandConverter<Vector2, float[]>(
                numbers => numbers is [var x, var y] ? new Vector2(x, y) : throw new FormatException("expected [x, y]"),
                vector => [vector.X, vector.Y]),
            new ShorthandConverter<Vector3, float[]>(
                numbers => numbers.Length == 3 ? new Vector3(numbers) : throw new FormatException("expected [x, y, z]"),
                vector => [vector.X, vector.Y, vector.Z]),
            new ShorthandConverter<Color, string>(Color.Parse),
            new ShorthandConverter<Sprite, string>(Sprite.Load, sprite => sprite.Name),
        },
    };

    /// <summary>
    /// The nearest "content" folder beside or above the program, so a build in the repository reads the sources.
    /// </summary>
    public static string DefaultFolder { get; } = Locate(new DirectoryInfo(AppContext.BaseDirectory));

    public static string FullPath(string path) => Path.Combine(Runtime.Current.Host.ContentFolder, path);

    public static string ReadText(string path) => Read(path, File.ReadAllText);

    public static byte[] ReadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <summary>Reads a file into a new object.</summary>
    public static T ReadJson<T>(string path) => ParseJson<T>(ReadText(path), path, Json);

    /// <summary>Parses the text of the file at that path, which only serves to name it in a refusal.</summary>
    public static T ParseJson<T>(string text, string path, JsonSerializerOptions dialect)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, dialect) ?? throw new ContentException(path, "it is empty");
        }
        catch (JsonException exception)
        {
            var reason = exception.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            throw new ContentException(path, $"{reason} (at {exception.Path})", exception.LineNumber + 1);
        }
    }

    /// <summary>
    /// Parses a file once for the whole process. Every run shares the result, so it must never change.
    /// </summary>
    public static T Shared<T>(string path, Func<string, T> parse)
        where T : class => (T)Parsed.GetOrAdd(
        (Runtime.Current.Host.ContentFolder, path, typeof(T)), static (key, parse) => parse(key.Path), parse);

    private static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(FullPath(path));
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            var isMissing = exception is FileNotFoundException or DirectoryNotFoundException;
            throw new ContentException(path, isMissing ? "there is no such file" : exception.Message);
        }
    }

    private static string Locate(DirectoryInfo? folder) =>
        folder is null ? Path.Combine(AppContext.BaseDirectory, "content")
        : Directory.Exists(Path.Combine(folder.FullName, "content")) ? Path.Combine(folder.FullName, "content")
        : Locate(folder.Parent);
}
