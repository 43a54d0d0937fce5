/*
 * Holds a button with two states: Init sets the first one and subscribes Flip, so that a click
 * swaps the icon by itself until Dispose unsubscribes it.
 */
namespace UI.Settings;

/// <summary>A button that shows on or off.</summary>
[Design]
public sealed class ButtonData : IDisposable
{
    public required Button Button;
    public required Image Icon;
    public required Sprite OnIcon;
    public required Sprite OffIcon;

    private bool _isOn;

    public void Init(bool isOn)
    {
        SetState(isOn);
        Button.OnClick.Add(Flip);
    }

    public void SetState(bool isOn)
    {
        _isOn = isOn;
        Icon.Sprite = isOn ? OnIcon : OffIcon;
    }

    public void Dispose() => Button.OnClick.Remove(Flip);

    private void Flip() => SetState(!_isOn);
}
