/*
 * Takes characters from the input's Typed event while it has the keyboard. Text holds the real
 * value, and the label shows it with an underscore at the end while typing is possible.
 */
namespace Craterfall.Engine;

/// <summary>
/// One line that the player types. A click gives it the keyboard; enter or a press elsewhere takes it away.
/// </summary>
public sealed class TextField : Button
{
    private const int MaxLength = 24;

    [Design] public required Label _label;

    private bool _hasKeyboard;

    public event Action<string>? Changed;

    public string Text { get; private set; } = "";

    protected override void Click() => SetKeyboard(true);

    protected internal override void Update()
    {
        var input = Runtime.Current.Input;
        // A press on no graphic at all gives null here, which also differs from this field and so
        // takes the keyboard away.
        if (_hasKeyboard && input.WentDownThisTick &&
            input.GraphicAt(input.Position)?.Entity.GetInParents<TextField>() != this)
        {
            SetKeyboard(false);
        }
    }

    protected internal override void OnEnable() => Runtime.Current.Input.Typed += OnTyped;

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Runtime.Current.Input.Typed -= OnTyped;
        // Also puts the label back to the plain text, without the underscore.
        SetKeyboard(false);
    }

    private void SetKeyboard(bool hasKeyboard)
    {
        _hasKeyboard = hasKeyboard;
        _label.Text = hasKeyboard ? Text + "_" : Text;
    }

    private void OnTyped(char character)
    {
        if (!_hasKeyboard)
        {
            return;
        }

        // Backspace is itself a control character, so it must be tested first. Other control
        // characters, and anything typed at 24 characters, leave the text as it is.
        Text = character == '\b' ? Text[..Math.Max(0, Text.Length - 1)]
            : char.IsControl(character) || Text.Length == MaxLength ? Text
            : Text + character;
        // Enter gives the keyboard up; any other character keeps it and refreshes the label.
        // Changed is raised either way, even if the text stayed the same.
        SetKeyboard(character != '\r');
        Changed?.Invoke(Text);
    }
}
