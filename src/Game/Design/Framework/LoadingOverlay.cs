/*
 * Builds a canvas that holds the loading screen component, a backdrop, the title and a label with
 * three bobbing dots.
 */
using WexoGames.Modules.LevelModule;

namespace Craterfall.Design;

/// <summary>The loading screen's template. It covers everything, and takes the pointer.</summary>
public static class LoadingOverlay
{
    public static Entity Build()
    {
        var canvas = Elements.NewCanvas("LoadingScreen", CanvasOrder.Loading);
        // The canvas starts disabled, so a new copy stays hidden until something enables it.
        canvas.Enabled = false;
        var overlay = canvas.Entity;
        overlay.Add(new LoadingScreen
        {
            Canvas = canvas,
            _loadingState = GameStates.Loading,
            LoadingState = GameStates.Loading,
        });

        overlay.AddImage("ui/loading-backdrop", Box.Fill()).BlocksPointer = true;
        overlay.AddImage("ui/title", new Box(0, 110, 1160, 680)).Entity.Bob(14, 1.1f);
        overlay.AddLabel("LOADING", 54, new Box(-50, -340, 360, 70));
        for (var i = 0; i < 3; i++)
        {
            // The dots stand at x 128, 160 and 192, and their delays of 0, 0.12 and 0.24 make them
            // bob one after another.
            var dot = overlay.AddLabel(".", 90, new Box(128 + (i * 32), -328, 60), Palette.Yellow);
            dot.Entity.Bob(22, 0.3f)._settings.delay = i * 0.12f;
        }

        return overlay;
    }
}
