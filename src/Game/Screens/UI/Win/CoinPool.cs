namespace UI.Screens;

/// <summary>A handful of coins that burst out of one place and then fly to another.</summary>
public sealed class CoinPool : Component
{
    /// <summary>Hidden while idle.</summary>
    [Design] public required List<Entity> _coins;

    /// <summary>Seconds that the burst takes.</summary>
    [Design] public float _rangeTime = 0.5f;

    /// <summary>Seconds that the flight takes.</summary>
    [Design] public float _moveTime = 0.5f;

    /// <summary>Half the width of the burst, and how far each path is bowed upwards.</summary>
    [Design] public float _range = 100;

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public void ShowAnimation(Transform from, Transform to, Action? onComplete = null) =>
        StartCoroutine(BurstAndFly(from, to, onComplete));

    private IEnumerator<Wait> BurstAndFly(Transform from, Transform to, Action? onComplete)
    {
        foreach (var coin in _coins)
        {
            coin.Transform.Position = from.Position;
            coin.SetActive(true);
            var scatter = new Vector3(Rng.Looks.Range(-_range, _range), Rng.Looks.Range(-_range, _range), 0);
            StartCoroutine(MoveToPosition(coin.Transform, from.Position + scatter, _rangeTime, null));
        }

        yield return Wait.Seconds(_rangeTime);
        foreach (var coin in _coins)
        {
            StartCoroutine(MoveToPosition(coin.Transform, to.Position, _moveTime, () => coin.SetActive(false)));
        }

        yield return Wait.Seconds(_moveTime);
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> MoveToPosition(Transform coin, Vector3 target, float duration, Action? onComplete)
    {
        var start = coin.Position;
        var control = ((start + target) / 2) + (Vector3.UnitY * _range);
        for (var elapsed = 0f; elapsed < duration - Time.Tolerance; elapsed += Time.Delta)
        {
            coin.Position = CalculateBezierPoint(elapsed / duration, start, control, target);
            yield return Wait.NextTick;
        }

        coin.Position = target;
        onComplete?.Invoke();
    }
}
