/*
 * Collects a level's outlines and gizmos, and lays them over the game together with a numbered
 * grid. Of gathers the lines from a scene, and Show adds the grid to the same Gizmos before
 * putting a renderer for them into the active scene. StepBack widens the view; since Show reads
 * the camera's view once, it has to come before Show for the grid to fill the wider picture.
 */
using CamerasSystem;
using Craterfall.Design;
using Craterfall.Play;

namespace Craterfall.Workshop;

/// <summary>What a designer's picture shows on top of the game: a grid of world units, outlines and gizmos.</summary>
internal static class Markings
{
    private const float FigureSize = 24;

    public static Gizmos Of(Scene level)
    {
        var gizmos = new Gizmos();
        // The authoring controller gets the size and position of the level's General rig, so that
        // its gizmos are drawn for the view the level was made with.
        var general = Cameras(level).GetCameraRig(CameraType.General)!;
        var authoring = AuthoringScene.Controller(new Camera { Size = general.Size });
        authoring._renderLandCamera.Transform.Position = general.Transform.Position;
        authoring.DrawGizmos(gizmos);
        foreach (var source in level.FindAll<IGizmoSource>())
        {
            source.DrawGizmos(gizmos);
        }

        foreach (var collider in level.FindAll<Collider>())
        {
            // Yellow marks colliders whose body is not kinematic. Those with a kinematic body, or
            // with none, are white.
            var color = collider.Rigidbody is { IsKinematic: false } ? new Color(1, 1, 0) : Color.White;
            Vector2[][] outlines = collider switch
            {
                PolygonCollider polygon => polygon.WorldPaths(),
                BoxCollider box =>
                [
                    [
                        .. Rect.Around(box.Offset, box.Size)
                            .Corners()
                            .Select(corner => box.Transform.ToWorld(corner.WithZ()).XY()),
                    ],
                ],
                _ => [],
            };
            // Box corners were taken to world space one by one, so a turned box shows turned.
            // Other kinds of collider have no outlines.
            Array.ForEach(outlines, outline => gizmos.Outline(outline, color));
        }

        return gizmos;
    }

    /// <summary>Shows the widest view that a player gets, the one after a loss, round the authored one.</summary>
    public static void StepBack(ScriptedPlayer player)
    {
        // The highest possible priority puts this rig ahead of the others, and the wait lets the
        // camera finish its blend.
        Cameras(player.Runtime.Scenes.Active).GetCameraRig(CameraType.Lose)!.Priority = int.MaxValue;
        player.Wait(player.Find<CameraDirector>().BlendTime);
    }

    public static void Show(Gizmos gizmos)
    {
        var camera = Camera.Main!;
        var (view, figures) = (camera.View, Elements.NewCanvas("Grid", CanvasOrder.Debug).Entity);
        foreach (var x in WholeNumbers(view.Min.X, view.Max.X))
        {
            GridLine(x, view.Min with { X = x }, view.Max with { X = x }, new Vector2(0, FigureSize));
        }

        foreach (var y in WholeNumbers(view.Min.Y, view.Max.Y))
        {
            GridLine(y, view.Min with { Y = y }, view.Max with { Y = y }, new Vector2(FigureSize, 0));
        }

        Runtime.Current.Scenes.Active.Add(figures);
        Runtime.Current.Scenes.Active.Add(Entity.With(new GizmoRenderer(gizmos) { SortOrder = int.MaxValue }));

        void GridLine(int value, Vector2 from, Vector2 to, Vector2 inset)
        {
            // Every fifth line is stronger, on the negative side too, as -10 % 5 is also 0.
            gizmos.Line(from, to, Color.Ink.WithAlpha(value % 5 == 0 ? 0.35f : 0.12f));
            // Labels are placed from the screen's centre, hence the subtraction. The inset moves
            // them in from the edge where their line starts.
            var spot = camera.WorldToScreen(from.WithZ()) + inset - Screen.Centre;
            figures.AddLabel($"{value}", FigureSize, new Box(spot.X, spot.Y, 3 * FigureSize));
        }
    }

    private static CamerasController Cameras(Scene level) => level.FindAll<CamerasController>()[0];

    /// <summary>
    /// From -2.5 to 3.2 this starts at -2 and counts 3 + 2 + 1 = 6 numbers, up to 3. Between 0.2
    /// and 0.8 the count is 0, which gives no lines.
    /// </summary>
    private static IEnumerable<int> WholeNumbers(float min, float max) =>
        Enumerable.Range((int)MathF.Ceiling(min), (int)(MathF.Floor(max) - MathF.Ceiling(min)) + 1);
}
