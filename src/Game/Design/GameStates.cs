/*
 * Keeps one set of state objects for each run and exposes them through static properties. Whoever
 * asks gets the same instance, so the loading screen, the bootstrapper and the transition holder
 * refer to identical states.
 */
using WexoGames.Infrastructure;
using WexoGames.Services.StateMachine;

namespace Craterfall.Design;

/// <summary>The states of the game loop, shared by everything in a run.</summary>
public static class GameStates
{
    /// <summary>
    /// The states are created together, so a run cannot mix instances from two sets.
    /// </summary>
    private static readonly RunLocal<Assets> Shared = new(() => new Assets());

    public static ScriptableState Boot => Shared.Value.Boot;

    public static ScriptableState Loading => Shared.Value.Loading;

    public static ScriptableState MainMenu => Shared.Value.MainMenu;

    public static ScriptableState Game => Shared.Value.Game;

    public static WinState Win => Shared.Value.Win;

    public static LoseState Lose => Shared.Value.Lose;

    public static ScriptableState AmmunitionRecovery => Shared.Value.AmmunitionRecovery;

    /// <summary>
    /// A new state must be passed here too, or the holder will not contain it.
    /// </summary>
    public static StateTransitionHolder BuildHolder() =>
        new(Boot, Loading, MainMenu, Game, Win, Lose, AmmunitionRecovery);

    private sealed class Assets
    {
        public readonly ScriptableState Boot = new() { Name = "BootState" };
        public readonly ScriptableState Loading = new() { Name = "LoadingState" };
        /// <summary>
        /// This name comes from the bootstrapper's constant, so both stay equal if it changes; the
        /// other names are written out here.
        /// </summary>
        public readonly ScriptableState MainMenu = new() { Name = GameBootstrapper.MainMenuStateName };
        public readonly ScriptableState Game = new() { Name = "GameState" };
        public readonly WinState Win = new() { Name = "WinState" };
        public readonly LoseState Lose = new() { Name = "LoseState" };
        public readonly ScriptableState AmmunitionRecovery = new() { Name = "AmmunitionRecoveryState" };
    }
}
