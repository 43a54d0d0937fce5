namespace UI.Components;

/// <summary>
/// The part of a button that is seen. It presses in, leaving the button's own scale to other animations.
/// </summary>
public sealed class ButtonFace : Image
{
    private const float PressedScale = 0.92f;

    /// <summary>The share of the way back to full size that one tick covers.</summary>
    private const float Recovery = 0.25f;

    [Design] public required Button _button;

    /// <summary>When set, shown in place of the sprite while the button is switched off.</summary>
    [Design] public Sprite? _lockedSprite;

    protected override Sprite? ShownSprite => _button.Interactable ? Sprite : _lockedSprite ?? Sprite;

    // A tap on a trackpad is over within one tick, and would never be seen as pressed.
    protected override void Awake() => _button.OnClick.Add(PressIn);

    protected override void LateUpdate()
    {
        if (_button.IsPressed)
        {
            PressIn();
        }
        else if (Transform.LocalScale.X < 1)
        {
            Transform.LocalScale = new Vector3(Math.Min(1, float.Lerp(Transform.LocalScale.X, 1.01f, Recovery)));
        }
    }

    private void PressIn() => Transform.LocalScale = new Vector3(PressedScale);
}
