namespace UI.Screens;

/// <summary>An in-level screen with nothing on it; what play shows is on <see cref="LevelStatusScreen"/>.</summary>
public sealed class GameScreen : BaseScreen;
