/*
 * Sets up the graphics device and the loop's timing for the windows that derive from it.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Windowing;

/// <summary>A window with a graphics device. It stays hidden until it is run.</summary>
internal class GraphicsWindow : Xna.Game
{
    public const int OpeningWidth = 1280;
    public const int OpeningHeight = 720;

    public GraphicsWindow(bool waitsForDisplay)
    {
        // The manager registers itself with the game in its constructor, so no reference is
        // needed.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = OpeningWidth,
            PreferredBackBufferHeight = OpeningHeight,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
        };
        // Update then receives the real time elapsed, not a fixed step.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }
}
