namespace WexoGames.Modules.LevelModule;

/// <summary>The overlay that hides a level's loading.</summary>
public interface ILoadingScreen
{
    void ShowLoading(Action? onAnimationEnded = null);

    void HideLoading(Action? onAnimationEnded = null);

    void ProgressChanged(float progress);
}
