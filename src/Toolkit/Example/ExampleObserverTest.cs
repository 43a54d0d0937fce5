/*
 * Drives the toolkit from a scene: Start initialises it, launches the endless tap loop and loads
 * the blueprint's first scene if the _loaded flag is not yet set. In the loop taps alternately
 * send the start of a level and its completion, while showRW separately asks for a rewarded
 * advert.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// Shows the toolkit at work: taps start and complete levels in turn, and a button asks for a reward.
/// </summary>
public sealed class ExampleObserverTest : Component
{
    private static readonly RunLocal<bool> _loaded = new();

    [Design] public required Button _rw;
    [Design] public required Image _rwImage;
    [Design] public required Label _levelText;
    [Design] public required Label _cooldownText;

    public void showRW() => WexoToolKit.Instance.adManager.ShowRewardedAd(
        "TEST",
        rwCompleted: () => _rw.Interactable = false,
        rwClosed: () => _rwImage.Color = new Color(0, 1, 1));

    protected override void Start()
    {
        WexoToolKit.Instance.Initilize();
        _cooldownText.Text = "";
        StartCoroutine(WAit());
        if (!_loaded.Value && GameRuntime.Current.Blueprint.FirstScene is { } first)
        {
            // Set before the load, so that a copy of this component in the loaded scene does not
            // load it again without end.
            _loaded.Value = true;
            GameRuntime.Current.Scenes.LoadAsync(first, LoadMode.Single);
        }
    }

    private IEnumerator<Wait> WAit()
    {
        var analytics = WexoToolKit.Instance.analyticsManager;
        for (var taps = 0; ; taps++)
        {
            while (!GameRuntime.Current.Input.WentUpThisTick)
            {
                yield return Wait.NextTick;
            }

            // Integer division gives each level two taps: taps 0 and 1 belong to level 1, taps 2
            // and 3 to level 2.
            var level = 1 + (taps / 2);
            if (taps % 2 == 0)
            {
                analytics.SendLevelStart(level, level / 3, level, "Regular");
                _levelText.Text = $"Level = {level}";
            }
            else
            {
                analytics.SendLevelCompleted();
                _levelText.Text = $"Level completed = {level}";
            }

            // Moves past the tick in which the tap was seen, which would otherwise count again at
            // once.
            yield return Wait.Seconds(0.1f);
        }
    }
}
