/*
 * Connects the game loop to a runtime. Initialize builds the renderer and the event watch before
 * it starts the runtime; after that, Update feeds input and elapsed time into ticks, and Draw has
 * the runtime fill one reused draw list for the renderer. An update that owes no tick skips its
 * draw and naps instead.
 */
using Craterfall.Desktop.Art;
using Craterfall.Desktop.Rendering;
using Craterfall.Desktop.Surroundings;
using SkiaSharp;

namespace Craterfall.Desktop.Windowing;

/// <summary>
/// The player's window: it ticks, pauses and draws a runtime until it is closed or the process is told to stop.
/// </summary>
internal sealed class PlayWindow : GraphicsWindow
{
    private const int IconSize = 128;
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(50);

    private readonly Runtime _runtime;
    private readonly DesktopHost _host;
    private readonly QuitSignals _signals;
    private readonly TickPacer _pacer = new();
    private readonly DrawList _frame = new();
    private FrameRenderer? _renderer;
    private IDisposable? _watch;

    public PlayWindow(Runtime runtime, DesktopHost host, QuitSignals signals)
        : base(waitsForDisplay: true)
    {
        (_runtime, _host, _signals) = (runtime, host, signals);
        IsMouseVisible = true;
        Window.Title = "Craterfall";
        Window.AllowUserResizing = true;
        Window.TextInput += (_, typed) => host.Events.Type(typed.Character);
    }

    private Xna.Rectangle Size => GraphicsDevice.PresentationParameters.Bounds;

    /// <summary>Sprites that play will call for all at once, with their magnifications.</summary>
    public Task<Dictionary<Sprite, float>>? ExpectedSprites { get; init; }

    protected override void Initialize()
    {
        base.Initialize();
        _renderer = new FrameRenderer(GraphicsDevice);
        _host.UnusedAssetsReleased += _renderer.ReleaseUnused;
        // The letterbox is worked out anew for each event, so pointer positions stay right after
        // the window is resized.
        _watch = new SdlEventWatch(e => _host.Events.Receive(e, Letterbox.Within(Size.Width, Size.Height)));
        // A quarter of the opening size: 320 by 180.
        Sdl.SetMinimumSize(Window.Handle, OpeningWidth / 4, OpeningHeight / 4);
        Log.Guard(ShowIcon);

        // Software GL learns of the window's size only when it presents, and would cut the first frame short.
        GraphicsDevice.Present();
        _runtime.Start();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_signals.WasSignalled)
        {
            Exit();
            return;
        }

        if (_host.Events.IsReleaseMissing)
        {
            var isDown = Sdl.IsLeftButtonDown(out var x, out var y);
            // The pointer's place and ClientBounds are both in desktop coordinates, so they can be
            // compared directly. A press counts only over this window while it is active.
            _host.Events.SeeButton(isDown, IsActive && Window.ClientBounds.Contains(x, y));
        }

        _runtime.SetPaused(_host.Events.IsMinimised);
        // The pacer is not asked while paused, so the time spent in paused updates is not owed as
        // ticks later.
        var ticks = _runtime.IsPaused ? 0 : _pacer.TicksDue(gameTime.ElapsedGameTime);
        for (var i = 0; i < ticks; i++)
        {
            _runtime.Tick();
        }

        if (ticks == 0)
        {
            SuppressDraw();
            // With no draw there is no wait for the display, and without a nap the loop would spin
            // at full speed.
            Thread.Sleep(_runtime.IsPaused ? PausedNap : Nap);
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        // A task that is still running or has failed is passed over, so Result neither blocks nor
        // throws here.
        if (ExpectedSprites is { IsCompletedSuccessfully: true })
        {
            _renderer?.Expected = ExpectedSprites.Result;
        }

        _runtime.Draw(_frame);
        _renderer?.Draw(_frame, Size.Width, Size.Height);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The watch's callback reads GraphicsDevice through Size, so it has to go before the
            // base class disposes of the device.
            _watch?.Dispose();
            _renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void ShowIcon()
    {
        var raster = Raster.Of(Sprite.Load("ui/app-icon"), IconSize, IconSize);
        using var straight = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The raster's alpha is premultiplied and SetIcon wants it straight; ReadPixels converts
        // between the two as it copies.
        raster.WithPixmap(SKAlphaType.Premul, icon => icon.ReadPixels(straight.PeekPixels()));
        Sdl.SetIcon(Window.Handle, straight.GetPixels(), IconSize, IconSize);
    }
}
