using Shop;

namespace UI.Roulette;

/// <summary>The wheel itself: six segments, and the spin that brings a chosen one under the pointer.</summary>
public sealed class RouletteView : Component
{
    public const int Segments = 6;
    public const float SegmentAngle = 360f / Segments;

    private const int Turns = 6;
    private const float SpinDuration = 3;
    private const float WinnerDuration = 1;

    [Design] public required List<RouletteItemView> _rouletteItemView;
    [Design] public required Transform _wheel;
    [Design] public required ShopData _shopData;

    /// <summary>The wheel has stopped; the reward follows once the winner has been shown.</summary>
    [Design] public Callbacks OnSpinRouletteEndEvent = new();

    private Coroutine? _spinRouletteCoroutine;
    private (float EndAngle, Action? Callback)? _spin;

    public event Action? OnSpinRouletteStart;

    public event Action? OnSpinRouletteEnd;

    private RouletteItemView Winner => _rouletteItemView[GetSegmentByAngle()];

    public static float EaseInOutCubic(float x) => Ease.InOutCubic.At(x);

    public static float EaseInOutSine(float x) => Ease.InOutSine.At(x);

    public static float EaseOutQuart(float x) => Ease.OutQuart.At(x);

    public static float EaseOutQuad(float x) => Ease.OutQuad.At(x);

    /// <summary>The wheel's angle while the middle of a segment is under the pointer.</summary>
    public static float RestAngle(int segment) => Wrap((segment - 0.5f) * SegmentAngle);

    /// <summary>Spins to the segment with that index, or to a random one when there is none such.</summary>
    public void SpinRoulette(int order, Action? callback)
    {
        StopCoroutine(_spinRouletteCoroutine);
        OnSpinRouletteStart?.Invoke();
        var segment = order is >= 0 and < Segments ? order : Rng.Play.Range(0, Segments);
        var endAngle = RestAngle(segment) - (Turns * 360);
        _spin = (endAngle, callback);
        _spinRouletteCoroutine = StartCoroutine(Spin(endAngle));
    }

    public int GetSegmentByAngle() => ((int)(Wrap(_wheel.LocalAngle) / SegmentAngle) + 1) % Segments;

    public RouletteItem GetReward() => Winner.RouletteItem;

    public void UpdateRouletteItems(IReadOnlyList<RouletteItem> items)
    {
        foreach (var (item, view) in items.Zip(_rouletteItemView))
        {
            var tab = item.RouletteType == RouletteType.Skin ? ShopItemType.Skin : ShopItemType.Weapon;
            if (item.RouletteType == RouletteType.Coins)
            {
                view.SetCoins(item);
            }
            else if (_shopData.GetShopItemsByType(tab).LastOrDefault(item.Is) is { } entry)
            {
                view.SetSkin(item, entry.Icon);
            }
        }
    }

    // The spin is spent already, so it pays now or never.
    protected override void OnApplicationQuit() => FinishSpin();

    private static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    private IEnumerator<Wait> Spin(float endAngle)
    {
        var startAngle = Wrap(_wheel.LocalAngle);
        for (var elapsed = Time.Delta; elapsed < SpinDuration; elapsed += Time.Delta)
        {
            _wheel.LocalAngle = float.Lerp(startAngle, endAngle, EaseInOutCubic(elapsed / SpinDuration));
            yield return Wait.NextTick;
        }

        _wheel.LocalAngle = endAngle;
        Winner.Transform.TweenScale(1.3f, 0.3f).SetLoops(2, LoopType.Yoyo);
        OnSpinRouletteEndEvent.Invoke();
        yield return Wait.Seconds(WinnerDuration);
        FinishSpin();
    }

    private void FinishSpin()
    {
        if (_spin is var (endAngle, callback))
        {
            _spin = null;
            _wheel.LocalAngle = endAngle;
            Winner.Transform.LocalScale = Vector3.One;
            OnSpinRouletteEnd?.Invoke();
            callback?.Invoke();
        }
    }
}
