namespace UI.Screens;

/// <summary>
/// An in-level screen with nothing on it yet, so its hooks are empty. What play shows is on
/// <see cref="LevelStatusScreen"/>.
/// </summary>
public sealed class GameScreen : BaseScreen
{
    public void SubscribeEvents() { }

    public void UnsubscribeEvents() { }

    public void OnWinButtonClick() { }

    public void OnLoseButtonClick() { }

    protected override void OnShown() { }

    protected override void OnHidden() { }
}
