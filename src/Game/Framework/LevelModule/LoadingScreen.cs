/*
 * Shows and hides the overlay canvas around a load. ShowLoading enters one state, while the exit
 * event of a state, subscribed to in Awake, starts the delayed hiding. The object is kept across
 * scenes, so it lasts through the loads it covers.
 */
using WexoGames.Infrastructure;
using WexoGames.Services.StateMachine;

namespace WexoGames.Modules.LevelModule;

/// <summary>Enters the loading state when it shows, and hides a second after that state has ended.</summary>
public sealed class LoadingScreen : Component, ILoadingScreen, IService
{
    public const string TemplatePath = "Infrastructure/LoadingScreen";

    private const float HideDelaySeconds = 1;

    /// <summary>The state whose exit hides the overlay.</summary>
    [Design] public required ExitableState _loadingState;

    [Design] public required Canvas Canvas;

    /// <summary>The state that is entered when the overlay shows.</summary>
    [Design] public required ScriptableState LoadingState;

    public static void InitializeService(Container container, Transform parent) =>
        container.BindTemplate<ILoadingScreen>(TemplatePath, eager: true);

    public static IEnumerator<Wait> Fade(CanvasGroup group, float start, float end, float duration, Action? onEnded)
    {
        // At a quarter of the duration, a fade from 0 to 1 gives 0.25. A duration of zero skips
        // the loop.
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            group.Alpha = float.Lerp(start, end, elapsed / duration);
            yield return Wait.NextTick;
        }

        // The last tick falls short of the end value, so it is set exactly here.
        group.Alpha = end;
        onEnded?.Invoke();
    }

    public void ShowLoading(Action? onAnimationEnded = null)
    {
        Canvas.Enabled = true;
        // The callback carries the caller's load, which thus begins with the canvas already on and
        // before the loading state is entered.
        onAnimationEnded?.Invoke();
        LoadingState.Enter();
    }

    public void HideLoading(Action? onAnimationEnded = null) => StartCoroutine(HideLater(onAnimationEnded));

    public void ProgressChanged(float progress) { }

    protected override void Awake()
    {
        _loadingState.OnExit += OnLoadingEnded;
        Entity.KeepAcrossScenes();
    }

    protected override void OnDestroy() => _loadingState.OnExit -= OnLoadingEnded;

    private void OnLoadingEnded() => HideLoading();

    private IEnumerator<Wait> HideLater(Action? onHidden)
    {
        // Counted in real time, so a changed time scale does not stretch the delay.
        yield return Wait.RealSeconds(HideDelaySeconds);
        Canvas.Enabled = false;
        onHidden?.Invoke();
    }
}
