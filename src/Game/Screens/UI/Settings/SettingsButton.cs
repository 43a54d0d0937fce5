/*
 * Slides a panel with two switches in and out, and keeps the sound and blood settings in the saved
 * game data. Awake places the panel closed, gives both switches their saved state and subscribes
 * the handlers, which OnDestroy takes off again. A click on a switch changes the flag in the game
 * data, saves it and sets the icon from it.
 */
using GameInput;
using SaveModule;
using Sound;

namespace UI.Settings;

/// <summary>The sound and blood switches, which slide out from behind the settings button.</summary>
public sealed class SettingsButton : Component
{
    private const float SlideSeconds = 0.1f;

    [Design] public required Transform _openPoint;
    [Design] public required Transform _closePoint;
    [Design] public required Transform _elementsContainer;
    [Design] public required Button _settingsButton;
    [Design] public required ButtonData _soundButton;
    [Design] public required ButtonData _bloodButton;

    private bool _isOpen;
    private Tween? _openTween;
    private SaveLoad _saveLoad = null!;
    private PersistentProgress _progress = null!;
    private IInputSystem _inputSystem = null!;

    private GameData Data => _progress.GameData;

    [Inject]
    public void Constructor(SaveLoad saveLoad, PersistentProgress progress, IInputSystem inputSystem) =>
        (_saveLoad, _progress, _inputSystem) = (saveLoad, progress, inputSystem);

    protected override void Awake()
    {
        _elementsContainer.Position = _closePoint.Position;
        _settingsButton.OnClick.Add(OpenOrClose);
        _soundButton.Init(Data.IsSoundOn);
        _bloodButton.Init(Data.IsBloodOn);
        // Init comes first because it adds ButtonData's own Flip to the same click. This handler
        // then sets the icon outright from the saved flag; were Flip to run last, it would turn
        // the icon away from that flag.
        _soundButton.Button.OnClick.Add(SwitchSound);
        _bloodButton.Button.OnClick.Add(SwitchBlood);
        _inputSystem.OnJoystickDown += CloseOnPress;
    }

    protected override void OnDestroy()
    {
        _soundButton.Dispose();
        _bloodButton.Dispose();
        _settingsButton.OnClick.Remove(OpenOrClose);
        _inputSystem.OnJoystickDown -= CloseOnPress;
    }

    private void OpenOrClose()
    {
        _isOpen = !_isOpen;
        // A second click can come while the panel still slides, and two tweens would pull it to
        // different points.
        _openTween?.Kill();
        _openTween = _elementsContainer.TweenPosition((_isOpen ? _openPoint : _closePoint).Position, SlideSeconds);
    }

    private void CloseOnPress(Vector2 direction)
    {
        // OpenOrClose only toggles, so without this check a press on the joystick would open a
        // closed panel.
        if (_isOpen)
        {
            OpenOrClose();
        }
    }

    private void SwitchSound()
    {
        Data.IsSoundOn = !Data.IsSoundOn;
        _saveLoad.SaveProgress();
        _soundButton.SetState(Data.IsSoundOn);
        SoundManager.Instance?.SetEffectsState(Data.IsSoundOn);
    }

    private void SwitchBlood()
    {
        Data.IsBloodOn = !Data.IsBloodOn;
        _saveLoad.SaveProgress();
        _bloodButton.SetState(Data.IsBloodOn);
    }
}
