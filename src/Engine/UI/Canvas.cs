namespace Craterfall.Engine;

/// <summary>
/// The root of a piece of UI, on an object with a <see cref="RectTransform"/>. Disabling it hides everything under it
/// from the eye and the pointer while that keeps running. A canvas inside another is only such a switch.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Greater is in front.</summary>
    [Design]
    public int SortOrder { get; init; }

    /// <summary>
    /// When set, the canvas lies in the world and fills this camera's view; otherwise it is an overlay.
    /// </summary>
    [Design]
    public Camera? Camera { get; init; }

    /// <summary>Screen pixels for each unit of the canvas.</summary>
    public float ScaleFactor => Entity.Get<CanvasScaler>()?.Factor ?? 1;

    internal Matrix3x2 View => Camera?.WorldToScreenMatrix ?? Matrix3x2.Identity;

    private bool IsOutermost => Transform.Parent?.Entity.GetInParents<Canvas>() is null;

    /// <summary>Everything that is on a canvas now, back to front.</summary>
    public static IEnumerable<Placed> Showing()
    {
        var placed = new List<Placed>();
        return Runtime.Current.Compositor.Canvases.SelectMany(canvas => canvas.Place(placed));
    }

    public Vector2 WorldToScreen(Vector3 world) => Camera?.WorldToScreen(world) ?? world.XY();

    public Vector2 ScreenToWorld(Vector2 screen) => Camera?.ScreenToWorld(screen) ?? screen;

    /// <summary>Replaces the list's content with this canvas's renderers, back to front.</summary>
    internal List<Placed> Place(List<Placed> placed)
    {
        placed.Clear();
        Place(Entity, placed, alpha: 1, clip: null, takesPointer: true);
        return placed;
    }

    internal void FitToScreen()
    {
        if (IsOutermost && Transform is RectTransform rect)
        {
            rect.SizeDelta = Screen.Size / ScaleFactor;
            rect.LocalScale = new Vector3(ScaleFactor / (Camera?.PixelsPerUnit ?? 1));
            rect.Position = ScreenToWorld(Screen.Centre).WithZ();
        }
    }

    protected internal override void Awake() => FitToScreen();

    protected internal override void OnEnable()
    {
        if (IsOutermost)
        {
            var canvases = Runtime.Current.Compositor.Canvases;
            canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
        }
    }

    protected internal override void LateUpdate()
    {
        if (Camera is not null)
        {
            FitToScreen();
        }
    }

    protected internal override void OnDisable() => Runtime.Current.Compositor.Canvases.Remove(this);

    private void Place(Entity entity, List<Placed> placed, float alpha, Rect? clip, bool takesPointer)
    {
        if (!entity.IsActive || entity.Get<Canvas>() is { Enabled: false })
        {
            return;
        }

        if (entity.Get<CanvasGroup>() is { Enabled: true } group)
        {
            alpha *= group.Alpha;
            takesPointer &= group.BlocksPointer;
        }

        if (entity.Get<RectClip>() is { Enabled: true } && entity.Transform is RectTransform rect)
        {
            var own = rect.WorldRect.Transformed(View);
            clip = clip?.Intersect(own) ?? own;
        }

        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is Renderer { IsRunning: true } renderer)
            {
                placed.Add(new Placed(renderer, alpha, clip, takesPointer));
            }
        }

        for (var i = 0; i < entity.Transform.Children.Count; i++)
        {
            Place(entity.Transform.Children[i].Entity, placed, alpha, clip, takesPointer);
        }
    }
}
