namespace Craterfall.Engine;

/// <summary>
/// A window on taller content, moved by a drag or the wheel. Its object also needs a <see cref="RectClip"/>.
/// </summary>
public sealed class ScrollView : Component, IDragTarget
{
    private const float PixelsPerNotch = 90;

    private Tween? _glide;

    /// <summary>A child that hangs by its top from this object's top.</summary>
    [Design]
    public required RectTransform Content { get; init; }

    /// <summary>How far the content is pushed up, from 0 to <see cref="Range"/>. Setting it ends a glide.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            _glide?.Kill();
            Place(value);
        }
    }

    /// <summary>The height of what does not fit.</summary>
    public float Range => Math.Max(0, Content.Size.Y - ((RectTransform)Transform).Size.Y);

    public void GlideTo(float offset, float seconds)
    {
        _glide?.Kill();
        _glide = Tween.To(this, () => Offset, Place, Math.Clamp(offset, 0, Range), seconds);
    }

    public void OnDrag(Vector2 position, Vector2 delta) => Offset += delta.Y / Transform.WorldScale().Y;

    public void OnWheel(float notches) => Offset -= notches * PixelsPerNotch;

    private void Place(float offset) =>
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(offset, 0, Range) };
}
