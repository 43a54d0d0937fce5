/*
 * Has one method for each console command; only loading a chosen level carries data.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Receives the debug console's commands.</summary>
public interface IDebugConsoleClickHandler
{
    void RaiseLevelComplete();

    void RaiseLevelFail();

    void RaiseLoadNextLevel();

    void RaiseLoadLevel(object level);

    void RaiseShowMediationDebugger();
}
