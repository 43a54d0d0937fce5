using WexoGames.Services.StateMachine;

namespace LevelFlow;

/// <summary>The outcome of a level, for those who act on it.</summary>
public interface IStateManager
{
    /// <summary>At the decision, one second before the win state.</summary>
    event Action? OnWin;

    /// <summary>At the decision, one second before the lose state.</summary>
    event Action? OnLose;

    /// <summary>Just before the lose state is entered.</summary>
    event Action<LoseStateData>? OnLoseState;

    /// <summary>The shots were refilled after a loss, and play goes on.</summary>
    event Action? OnRecoveryAmmunition;
}
