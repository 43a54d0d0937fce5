/*
 * Swaps one image between two sprites and hides it by alpha alone, so the object stays active
 * while it is unseen.
 */
namespace UIModule.Tutorials;

/// <summary>The hand that shows the player where to press.</summary>
public sealed class Pointer : Component
{
    [Design] public required Image _image;
    [Design] public required Sprite _pointerHold;
    [Design] public required Sprite _pointerRelease;

    /// <summary>
    /// Returns the hand to its anchor with the release sprite. It leaves the alpha alone, so a
    /// caller that wants it hidden must also call Hide.
    /// </summary>
    public void Reset()
    {
        ((RectTransform)Transform).AnchoredPosition = Vector2.Zero;
        SetReleaseSprite();
    }

    public void SetHoldSprite() => _image.Sprite = _pointerHold;

    public void SetReleaseSprite() => _image.Sprite = _pointerRelease;

    public void Hide() => SetColorAlpha(0);

    public void Show() => SetColorAlpha(1);

    public void SetColorAlpha(float alphaValue) => _image.Color = _image.Color.WithAlpha(alphaValue);

    protected override void Awake()
    {
        Hide();
        Reset();
    }
}
