/*
 * Gates actions that need the network: the caller's action runs at once when the host is
 * reachable, and otherwise it is dropped and a short notice plays. One instance is shared through
 * Instance, which Awake fills.
 */
namespace WexoGames.Infrastructure;

/// <summary>Lets a request through when the network is reachable, and shows a notice when it is not.</summary>
public sealed class InternetChecker : Component
{
    private const float PopSeconds = 0.2f;
    private const float HoldSeconds = 1;

    private static readonly RunLocal<InternetChecker> Kept = new();

    [Design] public required Canvas _canvas;
    [Design] public required Transform _textObject;

    /// <summary>Makes the gate act as if offline.</summary>
    [Design] public bool _noInternet;

    private Tween? _textAnimation;

    public static InternetChecker Instance => Kept.Value;

    public void CheckInternetConnect(Action? action)
    {
        if (_noInternet || Runtime.Current.Host.Reachability == Reachability.NotReachable)
        {
            ShowText();
        }
        else
        {
            action?.Invoke();
        }
    }

    public void ShowText()
    {
        // An earlier notice is stopped first, or its completion would switch the canvas off in the
        // middle of the new one. A full run takes 0.2 + 1 + 0.2 = 1.4 seconds.
        _textAnimation?.Kill();
        _textObject.LocalScale = Vector3.Zero;
        _canvas.Enabled = true;
        _textAnimation = new Sequence(this)
            .Append(_textObject.TweenScale(1, PopSeconds))
            .AppendInterval(HoldSeconds)
            .Append(_textObject.TweenScale(0, PopSeconds))
            .OnComplete(() => _canvas.Enabled = false);
    }

    protected override void Awake()
    {
        Entity.KeepAcrossScenes();
        // A later copy removes itself, so Instance keeps pointing at the first.
        if (Instance.Exists())
        {
            Entity.Destroy();
        }
        else
        {
            Kept.Value = this;
        }
    }
}
