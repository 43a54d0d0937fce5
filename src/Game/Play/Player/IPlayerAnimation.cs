using GameInput;
using LevelFlow;

namespace Player;

/// <summary>Tells the weapon when the figure is ready to fire.</summary>
public interface IPlayerAnimation
{
    /// <summary>The aim clip has played to its end: a release now fires.</summary>
    event Action? OnAimStarted;

    /// <summary>The figure is idle again: a release fires nothing.</summary>
    event Action? OnAimEnded;

    void Init(IInputSystem inputSystem, IStateManager stateManager);
}
