using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Craterfall.Desktop.Art;

/// <summary>SVG documents as recorded drawing commands. Each is parsed once, on whichever thread asks first.</summary>
internal static class SvgPictures
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Parsed = new();

    /// <summary>Null if the document cannot be drawn.</summary>
    public static SKPicture? Of(string svg) => Parsed.GetOrAdd(svg, static svg => new(() => Parse(svg))).Value;

    /// <summary>
    /// Parses all art in the background, since parsing is most of what a sprite's first showing costs.
    /// </summary>
    public static void ParseAhead(string contentFolder) => Task.Run(() =>
    {
        var art = Path.Combine(contentFolder, "art");
        foreach (var file in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories))
        {
            Of(File.ReadAllText(file));
        }
    });

    private static SKPicture? Parse(string svg)
    {
        try
        {
            using var document = new SKSvg();
            if (document.FromSvg(svg) is not { } picture)
            {
                return null;
            }

            // Recorded afresh, so that the document's far larger object model can go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The parser does not say which exceptions a faulty document gives.
            return null;
        }
    }
}
