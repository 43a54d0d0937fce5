/*
 * Checks the path from raw SDL events to game input, and the pacing of ticks. Events enter through
 * WindowEvents.Receive together with the letterbox of the window, or as a sampled button state
 * through SeeButton, and Taken drains the resulting input. A press that the window loses must end
 * in one Cancel, and the release that follows must add nothing. TickPacer is tested by itself with
 * made-up frame times.
 */
using Craterfall.Desktop.Rendering;
using Craterfall.Desktop.Windowing;

namespace Craterfall.Desktop.Tests;

public sealed class WindowTests
{
    private readonly WindowEvents _events = new();

    [Theory]
    [InlineData(1280, 720, 320, 180)]
    [InlineData(960, 1540, 240, 635)]
    [InlineData(2920, 1080, 980, 270)]
    public void QuickClickArrivesWholeAndAtTheSamePointInAnyWindow(int width, int height, int x, int y)
    {
        var box = Letterbox.Within(width, height);

        _events.Receive(Mouse(SdlEvent.MouseDown) with { X = x, Y = y }, box);
        _events.Receive(Mouse(SdlEvent.MouseUp) with { X = x, Y = y }, box);

        // Game coordinates run upwards on a 1920 x 1080 screen. In the 960 x 1540 window the
        // picture is 960 x 540 with 500 rows above it, so (240, 635) gives x = 240 x 2 = 480 and y
        // = 1080 - (635 - 500) x 2 = 810.
        var point = new Vector2(480, 810);
        Assert.Equal([new InputEvent(InputKind.Down, point), new InputEvent(InputKind.Up, point)], Taken());
        // The rectangle runs far past the screen's top right corner and must be cut to it: 1440 of
        // 1920 is three quarters of the width, 270 of 1080 a quarter of the height.
        var clip = new Rect(point, Screen.Size * 2);
        Assert.Equal(new(x, box.Top, box.Width * 3 / 4, box.Height / 4), box.ToWindow(clip));
    }

    [Theory]
    [InlineData(SdlEvent.FocusLost)]
    [InlineData(SdlEvent.Minimised)]
    public void LeavingTheWindowLetsGoOfThePointerAndTheLateReleaseClicksNothing(byte change)
    {
        // The first window change finds no press to cancel, so it must yield nothing.
        Receive(Window(change), Mouse(SdlEvent.MouseDown), Window(change), Mouse(SdlEvent.MouseUp));

        Assert.Equal([InputKind.Down, InputKind.Cancel], Taken().Select(input => input.Kind));
    }

    [Fact]
    public void ThePressAfterAReleaseThatWentToAnotherWindowIsNotSwallowed()
    {
        Receive(Mouse(SdlEvent.MouseDown), Window(SdlEvent.Minimised));
        // The button is still held from the cancelled press, so seeing it down over the window is
        // not a new press. Nor is a press seen outside the window, two calls later.
        _events.SeeButton(isDown: true, isOverWindow: true);
        _events.SeeButton(isDown: false, isOverWindow: false);
        _events.SeeButton(isDown: true, isOverWindow: false);
        Assert.Equal([InputKind.Down, InputKind.Cancel], Taken().Select(input => input.Kind));

        // Seeing the same held button twice must give a single Down.
        _events.SeeButton(isDown: true, isOverWindow: true);
        _events.SeeButton(isDown: true, isOverWindow: true);
        Receive(Mouse(SdlEvent.MouseUp));

        Assert.Equal([InputKind.Down, InputKind.Up], Taken().Select(input => input.Kind));
    }

    [Fact]
    public void OtherMouseButtonsNeitherPressNorRelease()
    {
        Receive(Mouse(SdlEvent.MouseDown), Mouse(SdlEvent.MouseDown, button: 3), Mouse(SdlEvent.MouseUp, button: 3));

        Assert.Equal([InputKind.Down], Taken().Select(input => input.Kind));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void GameRunsAtOneSpeedOnAnyDisplayAndDoesNotRaceAfterAStall(int framesPerSecond)
    {
        var pacer = new TickPacer();
        var frame = TimeSpan.FromSeconds(1.0 / framesPerSecond);

        // A stall of 30 seconds yields 5 ticks and the rest is dropped; a backlog kept for later
        // would push the next sum above 600.
        Assert.Equal(5, pacer.TicksDue(TimeSpan.FromSeconds(30)));
        // Ten seconds at 60 ticks a second make 600. At 24 frames a second each frame is worth 2.5
        // ticks, so fractions must carry over; rounding may leave the last tick just short, hence
        // 599.
        Assert.InRange(Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => pacer.TicksDue(frame)), 599, 600);
    }

    private static SdlEvent Mouse(uint type, byte button = SdlEvent.LeftButton) =>
        new() { Type = type, Button = button };

    private static SdlEvent Window(byte change) => new() { Type = SdlEvent.Window, WindowChange = change };

    private void Receive(params SdlEvent[] events) =>
        Array.ForEach(events, e => _events.Receive(e, Letterbox.Within(1280, 720)));

    /// <summary>
    /// Reading removes the input from the queue, so a second call sees only what arrived since the
    /// first was read to its end.
    /// </summary>
    private IEnumerable<InputEvent> Taken()
    {
        while (_events.TryTake(out var input))
        {
            yield return input;
        }
    }
}
