using System.Diagnostics;
using Craterfall.Desktop.Art;
using Craterfall.Desktop.Rendering;
using Craterfall.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Craterfall.Desktop;

/// <summary>
/// Draws frames with the player's renderer, in a window that is never shown and that opens with the first of them.
/// The window library allows a process one window at a time, and only ever on one thread.
/// </summary>
public sealed class Photographer : IDisposable
{
    private GraphicsWindow? _window;
    private FrameRenderer? _renderer;

    public static bool HasDisplay => Sdl.HasDisplay();

    private GraphicsDevice Device => (_window ??= Open()).GraphicsDevice;

    private FrameRenderer Renderer => _renderer ??= new FrameRenderer(Device) { WaitsForFinerTextures = true };

    /// <summary>Writes what the runtime shows now as a PNG, as a window of that size would show it.</summary>
    public void Save(Runtime runtime, string path, int width = Screen.Width, int height = Screen.Height)
    {
        var frame = new DrawList();
        runtime.Draw(frame);
        using var target =
            new RenderTarget2D(Device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        Device.SetRenderTarget(target);
        Renderer.Draw(frame, width, height);
        Device.SetRenderTarget(null);

        var picture = new Raster(width, height);
        target.GetData(picture.Pixels);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        var quick = new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3);
        picture.WithPixmap(SKAlphaType.Opaque, pixmap => pixmap.Encode(file, quick));
    }

    /// <summary>
    /// The median time to draw and present a frame in a window of the opening size, and its draw calls.
    /// </summary>
    /// <param name="frame">What is drawn.</param>
    /// <param name="compose">Fills the frame anew each time, and is timed with it.</param>
    public (double Milliseconds, int DrawCalls) Measure(DrawList frame, Action<DrawList>? compose = null)
    {
        var times = new double[61];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            compose?.Invoke(frame);
            Renderer.Draw(frame, GraphicsWindow.OpeningWidth, GraphicsWindow.OpeningHeight);
            Device.Present();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return (times.Order().ElementAt(times.Length / 2), Renderer.DrawCalls);
    }

    public void Dispose()
    {
        _renderer?.Dispose();
        _window?.Dispose();
    }

    private static GraphicsWindow Open()
    {
        var window = new GraphicsWindow(waitsForDisplay: false);
        window.RunOneFrame();
        return window;
    }
}
