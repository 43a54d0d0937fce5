namespace Craterfall.Engine;

/// <summary>A renderer that fills a UI element's rectangle.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Whether the pointer stops here, even where the graphic is transparent.</summary>
    [Design]
    public bool BlocksPointer { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    // Only ever drawn by its canvas, so the world's list need not hold it.
    protected internal override void OnEnable() { }

    protected internal override void OnDisable() { }

    internal bool Covers(Vector2 worldPoint) =>
        Matrix3x2.Invert(Transform.LocalToWorld.Flattened(), out var toLocal) &&
        RectTransform.Rect.Contains(Vector2.Transform(worldPoint, toLocal));
}
