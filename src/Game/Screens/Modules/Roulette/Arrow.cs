namespace UIModule.Roulette;

/// <summary>The pivot of a boost meter's needle. It sweeps to and fro, and tells which slot it is over.</summary>
public sealed partial class Arrow : Component
{
    private const float FULLCIRCLE = 360;
    private const float FadeSeconds = 0.5f;
    private const float PunchSeconds = 0.3f;
    private const float PunchStrength = 1.011f;
    private const float PunchSwingsPerSecond = 10;

    /// <summary>The needle itself, a child of this object.</summary>
    [Design] public required Transform _arrow;

    /// <summary>The steps in the order in which they were first met, which numbers the slots.</summary>
    private readonly List<int> _angleItems = [];
    private int? _currentStep;
    private float _minAngle;
    private float _maxAngle;
    private float startSimplePoint;
    private float endSimplePoint;
    private bool _isEnabled;
    private Data _data = null!;
    private Tween? _sweep;
    private Tween? _punch;

    /// <summary>With the index of the slot that the needle has just entered.</summary>
    public event Action<int>? OnValueChanged;

    public bool isSimpleMode => _data.angle == 0;

    /// <summary>From the middle of the sweep: the needle's x on a bar, the pivot's angle on an arc.</summary>
    private float Position
    {
        get => isSimpleMode ? _arrow.LocalPosition.X : Transform.LocalAngle;
        set
        {
            _arrow.LocalPosition = new Vector3(isSimpleMode ? value : 0, _data.offsetYarrow, 0);
            Transform.LocalAngle = isSimpleMode ? 0 : value;
        }
    }

    /// <summary>Puts the needle at the left end, fades it in and sets it sweeping.</summary>
    public void Init(Data data)
    {
        var group = Entity.Require<CanvasGroup>();
        DisableForce();
        group.Alpha = 0;
        _data = data;
        (startSimplePoint, endSimplePoint) = (-data.Span / 2, data.Span / 2);

        // Angles grow to the left, where the sweep starts.
        _minAngle = MathF.IEEERemainder(data.Span / 2, FULLCIRCLE);
        _maxAngle = -_minAngle;
        Position = isSimpleMode ? startSimplePoint : _minAngle;
        _isEnabled = true;
        _sweep = group.TweenAlpha(1, FadeSeconds).OnComplete(Sweep);
    }

    /// <summary>Stops the needle where it is, with a punch.</summary>
    public void Disable()
    {
        Stop();
        var rest = _arrow.LocalScale;
        _punch = Tween.To(this, () => 0f, progress => _arrow.LocalScale = rest * Punched(progress), 1, PunchSeconds)
            .SetEase(Ease.Linear)
            .OnComplete(() => _isEnabled = false);
    }

    public void DisableForce()
    {
        Stop();
        _isEnabled = false;
    }

    // After the tweens, so that the slot that is reported is the one that the player sees the needle over.
    protected override void LateUpdate()
    {
        if (!_isEnabled || _data.StepAt(Position) is var step && step == _currentStep)
        {
            return;
        }

        _currentStep = step;
        if (!_angleItems.Contains(step))
        {
            _angleItems.Add(step);
        }

        OnValueChanged?.Invoke(_angleItems.IndexOf(step));
    }

    private static float Punched(float progress) =>
        1 + (PunchStrength * (1 - progress) * float.SinPi(progress * PunchSeconds * PunchSwingsPerSecond));

    private void Sweep()
    {
        var farEnd = isSimpleMode ? endSimplePoint : _maxAngle;
        _sweep = Tween.To(this, () => Position, value => Position = value, farEnd, _data.duration / 2)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>A needle that is still fading in is shown at once, and never starts to sweep.</summary>
    private void Stop()
    {
        _sweep?.OnComplete(null).Kill(complete: true);
        _punch?.Kill(complete: true);
    }
}
