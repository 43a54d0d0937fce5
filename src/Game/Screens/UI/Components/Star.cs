namespace UI.Components;

/// <summary>One star of a row, blank or filled.</summary>
public sealed class Star : Component
{
    [Design] public required Image _star;
    [Design] public required Image _blank;

    public void SetBlank() => Show(filled: false);

    public void SetFilled() => Show(filled: true);

    public void Fade() => _star.Color = _star.Color.WithAlpha(0);

    /// <summary>A paused sequence in which the star drops into place with a wobble.</summary>
    public Tween GetFilledAnimation()
    {
        _star.Transform.LocalScale = new Vector3(1.5f);
        Fade();
        var wobble = Transform.TweenRotation(new Vector3(0, 0, -30), 0.3f, RotateMode.Shortest);
        return new Sequence(this)
            .Append(Tween.After(0, SetFilled).IgnoreTimeScale())
            .Join(_star.Transform.TweenScale(1, 0.5f))
            .Join(_star.TweenAlpha(1, 0.5f).SetEase(Ease.InQuad))
            .Join(wobble.SetLoops(2, LoopType.Yoyo))
            .Pause();
    }

    private void Show(bool filled)
    {
        _star.Entity.SetActive(filled);
        _blank.Entity.SetActive(!filled);
    }
}
