namespace Craterfall.Engine;

/// <summary>An orthographic view along z, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the world is drawn through: the one enabled last.</summary>
    public static Camera? Main => Runtime.Current.Compositor.Cameras is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    [Design]
    public float Size { get; set; } = 5;

    [Design]
    public Color Background { get; set; } = Color.Ink;

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.Around(Transform.Position.XY(), Screen.Size / PixelsPerUnit);

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) => View.Min + (screen / PixelsPerUnit);

    protected internal override void OnEnable() => Runtime.Current.Compositor.Cameras.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Compositor.Cameras.Remove(this);
}
