/*
 * Remembers the object's designed scale, hides it at zero scale, and tweens back to that scale on
 * Show.
 */
namespace UI.Components;

/// <summary>Keeps its object hidden until it is told to pop in.</summary>
public sealed class ScaleAnimation : Component
{
    [Design] public Ease _ease = Ease.OutBack;
    [Design] public float _duration;
    [Design] public float _delay;

    private Vector3 _startSize;

    public void Show()
    {
        Entity.SetActive(true);
        Transform.TweenScale(_startSize, _duration).SetEase(_ease).SetDelay(_delay);
    }

    public void Hide()
    {
        Entity.SetActive(false);
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void Awake()
    {
        // Has to come before Hide, which sets the scale to zero and would make Show grow to
        // nothing.
        _startSize = Transform.LocalScale;
        Hide();
    }
}
