/*
 * Fills a DrawList through one painter, whose view, pass, alpha, clip and masking are set before a
 * renderer draws. The world comes first, sorted by DrawWorld, then the canvases in list order. The
 * working lists are reused from frame to frame.
 */
namespace Craterfall.Engine;

/// <summary>Puts a frame together: the world through the main camera, then the canvases.</summary>
internal sealed class Compositor
{
    private readonly Painter _painter = new();
    private readonly List<(int SortOrder, float Nearness, int Index)> _worldOrder = [];
    private readonly List<Placed> _placed = [];

    public List<Camera> Cameras { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    /// <summary>The outermost canvases that are switched on, back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public void Draw(DrawList list)
    {
        _painter.Begin(list);
        list.Background = Camera.Main?.Background ?? Color.Ink;
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera);
        }

        foreach (var canvas in Canvases)
        {
            // A new pass for each canvas keeps its masks apart from those of the world and other
            // canvases.
            _painter.Pass++;
            _painter.View = canvas.View;
            canvas.Place(_placed);
            foreach (var placed in _placed)
            {
                Draw(placed);
            }
        }

        _placed.Clear();
    }

    private void DrawWorld(Camera camera)
    {
        _worldOrder.Clear();
        for (var i = 0; i < Renderers.Count; i++)
        {
            if (Renderers[i].Entity.GetInParents<Canvas>() is null)
            {
                _worldOrder.Add((Renderers[i].SortOrder, -Renderers[i].Transform.Position.Z, i));
            }
        }

        // Tuples compare by sort order, then negated z, then index. At equal order z 5 gives -5
        // and is drawn before z 2; the index settles ties, as Sort is not stable.
        _worldOrder.Sort();
        _painter.View = camera.WorldToScreenMatrix;
        foreach (var (_, _, index) in _worldOrder)
        {
            Draw(new Placed(Renderers[index], Alpha: 1, Clip: null, TakesPointer: false));
        }
    }

    private void Draw(Placed placed)
    {
        if (placed.Alpha <= 0)
        {
            return;
        }

        // The left matrix applies first: local to world, then world to screen.
        _painter.ToScreen = placed.Renderer.Transform.LocalToWorld.Flattened() * _painter.View;
        (_painter.Alpha, _painter.Clip) = (placed.Alpha, placed.Clip);
        _painter.Masking = placed.Renderer.Masking;
        // A renderer that throws is logged, and the rest of the frame is still drawn.
        Log.Guard(static job => job.Renderer.Draw(job.Painter), (placed.Renderer, Painter: _painter));
    }
}
