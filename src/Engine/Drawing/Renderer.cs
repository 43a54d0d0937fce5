namespace Craterfall.Engine;

/// <summary>
/// Something that is seen. Under a canvas it is drawn in the order of the object tree; in the world by
/// <see cref="SortOrder"/>, then from the greatest z to the least, then in the order in which it was enabled.
/// </summary>
public abstract class Renderer : Component
{
    [Design]
    public Color Color { get; set; } = Color.White;

    [Design]
    public int SortOrder { get; set; }

    [Design]
    public Masking Masking { get; set; }

    protected internal abstract void Draw(Painter painter);

    protected internal override void OnEnable() => Runtime.Current.Compositor.Renderers.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Compositor.Renderers.Remove(this);
}
