namespace Craterfall.Engine;

/// <summary>An upright track whose handle shows and moves a <see cref="ScrollView"/>.</summary>
public sealed class Scrollbar : Component, IDragTarget
{
    [Design]
    public required ScrollView View { get; init; }

    /// <summary>A child that is stretched over the track; hidden while everything fits.</summary>
    [Design]
    public required RectTransform Handle { get; init; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Value
    {
        get => View.Range > 0 ? 1 - (View.Offset / View.Range) : 1;
        set => View.Offset = (1 - value) * View.Range;
    }

    public void OnDrag(Vector2 position, Vector2 delta) =>
        View.Offset -= delta.Y * View.Content.Size.Y / ((RectTransform)Transform).WorldRect.Size.Y;

    public void OnWheel(float notches) => View.OnWheel(notches);

    protected internal override void LateUpdate()
    {
        Handle.Entity.SetActive(View.Range > 0);
        if (View.Range > 0)
        {
            var hiddenShare = View.Range / View.Content.Size.Y;
            Handle.AnchorMin = new Vector2(0, Value * hiddenShare);
            Handle.AnchorMax = new Vector2(1, 1 - ((1 - Value) * hiddenShare));
        }
    }
}
