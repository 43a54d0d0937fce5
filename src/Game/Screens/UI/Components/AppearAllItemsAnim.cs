/*
 * Shrinks the listed items to nothing when the screen's show starts, then grows them back one by
 * one from a coroutine when it finishes. Awake records the full sizes, which Collapse would
 * otherwise wipe out. Hiding the screen ends the coroutine.
 */
using UI.Screens;

namespace UI.Components;

/// <summary>Pops a screen's items in one after another, once the screen on the same object has appeared.</summary>
public sealed class AppearAllItemsAnim : Component
{
    [Design] public List<Transform> _objects = [];
    [Design] public float _animItemDuration = 0.14f;
    [Design] public float _durationToNextAnim = 0.1f;
    [Design] public Ease _ease = Ease.OutBack;

    private BaseScreen _baseScreen = null!;
    private List<Vector3> _startSizes = [];
    private Coroutine? _appearing;

    public float GetAnimationTime() => (_objects.Count * (_animItemDuration + _durationToNextAnim)) - 1;

    protected override void Awake()
    {
        _baseScreen = Entity.Require<BaseScreen>();
        _baseScreen.OnShowStarted += Collapse;
        _baseScreen.OnShowFinished += StartAppearing;
        _baseScreen.OnHideFinished += StopAppearing;
        // Must be read before the first Collapse. Sizes are matched to items by position, so the
        // list must keep its order afterwards.
        _startSizes = _objects.ConvertAll(item => item.LocalScale);
    }

    protected override void OnDestroy()
    {
        _baseScreen.OnShowStarted -= Collapse;
        _baseScreen.OnShowFinished -= StartAppearing;
        _baseScreen.OnHideFinished -= StopAppearing;
    }

    private void Collapse() => _objects.ForEach(item => item.LocalScale = Vector3.Zero);

    private void StartAppearing() => _appearing = StartCoroutine(Appear());

    private void StopAppearing() => StopCoroutine(_appearing);

    private IEnumerator<Wait> Appear()
    {
        foreach (var (item, size) in _objects.Zip(_startSizes))
        {
            item.TweenScale(size, _animItemDuration).SetEase(_ease);
            // This wait is shorter than a tween by default, so neighbours overlap: the second item
            // starts at about 0.1 s, while the first runs to 0.14 s.
            yield return Wait.Seconds(_durationToNextAnim);
        }
    }
}
