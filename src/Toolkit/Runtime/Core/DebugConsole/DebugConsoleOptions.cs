using System.ComponentModel;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// What the overlay offers, under each member's category: a method as a button, a property as a text field.
/// </summary>
public sealed class DebugConsoleOptions
{
    private string _levelValue = "";

    [Category("load_level")]
    public string InputValue
    {
        get => _levelValue;
        set => _levelValue = value;
    }

    [Category("apploving_settings")]
    public void ShowMediationDebugger() => DebugConsole.ShowMediationDebugger();

    [Category("load_next_level")]
    public void LoadNextLevel() => DebugConsole.LoadNextLevel();

    [Category("current_level")]
    public void CompleteLevel() => DebugConsole.CompleteLevel();

    [Category("current_level")]
    public void FailLevel() => DebugConsole.FailLevel();

    [Category("load_level")]
    public void LoadLevel() => DebugConsole.LoadLevel(InputValue);
}
