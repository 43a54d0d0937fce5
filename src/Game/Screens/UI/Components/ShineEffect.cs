namespace UI.Components;

/// <summary>A streak of light that sweeps across its rectangle, fading in and out at the ends.</summary>
public sealed class ShineEffect : Graphic
{
    [Design] public required Sprite _streak;

    private Tween? _sweeps;

    /// <summary>From 0 at the left to 1 at the right; at both it is not seen.</summary>
    public float Location { get; set; }

    /// <param name="duration">Seconds that one sweep takes.</param>
    /// <param name="interval">Seconds between sweeps.</param>
    public void Play(float duration, float interval)
    {
        Stop();
        Location = 0;
        _sweeps = new Sequence(this)
            .Append(Tween.To(this, () => 0f, value => Location = value, 1, duration).SetEase(Ease.Linear))
            .AppendInterval(interval)
            .SetLoops(-1);
    }

    public void Stop() => _sweeps?.Kill();

    protected override void Draw(Painter painter)
    {
        var area = RectTransform.Rect;
        var size = _streak.Size * area.Size.Y / _streak.Size.Y;
        var corner = area.Min + new Vector2((area.Size.X - size.X) * Location, 0);
        painter.Draw(_streak, new Rect(corner, corner + size), Color.WithAlpha(Color.A * float.SinPi(Location)));
    }
}
