namespace Looks;

/// <summary>Squashes a picture and lets it spring back when this object is struck. The collider keeps still.</summary>
public sealed class Wobble : Component, IContactTarget
{
    private const float LeastSpeed = 3;
    private const float Seconds = 0.35f;

    private static readonly Vector3 Squashed = new(1.06f, 0.35f, 1);

    [Design] public required Transform _picture;

    private Tween? _spring;

    public void OnContactEnter(Collision collision)
    {
        if (collision.RelativeVelocity.Length() >= LeastSpeed)
        {
            _spring?.Kill();
            _picture.LocalScale = Squashed;
            _spring = _picture.TweenScale(1, Seconds).SetEase(Ease.OutBack);
        }
    }
}
