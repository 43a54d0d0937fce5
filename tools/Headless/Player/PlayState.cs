namespace Craterfall.Headless;

/// <summary>Where the game loop stands.</summary>
public enum PlayState
{
    /// <summary>There is no game loop, or not yet.</summary>
    None,
    Boot,
    Loading,
    MainMenu,
    Game,
    Win,
    Lose,
    AmmunitionRecovery,
}
