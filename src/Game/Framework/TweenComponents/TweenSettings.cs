namespace TweenComponents;

/// <summary>One tween as design data. Its <see cref="animation"/> decides which target and value are read.</summary>
[Design]
public sealed class TweenSettings
{
    public bool isSequenceElement;

    /// <summary>In a sequence: starts together with the previous element, not after it.</summary>
    public bool isParallel;
    public float duration;
    public float delay;

    /// <summary>-1 repeats without end.</summary>
    public int loopsCount = 1;
    public LoopType loopType;
    public Ease ease = Ease.Linear;
    public bool isRelative;

    /// <summary>Serves while <see cref="ease"/> is unset.</summary>
    public Curve curve = Curve.Linear;
    public AnimationType animation;
    public RotateMode rotateMode;
    public Vector3 vector3Value;
    public Vector2 vector2Value;
    public Transform? transformValue;
    public RectTransform? rectTransformValue;
    public MorphRenderer? skinnedMeshValue;
    public Renderer? rendererValue;
    public Slider? sliderValue;
    public Graphic? graphicValue;
    public CanvasGroup? canvasGroupValue;

    /// <summary>The end value of a single number, or the height of a jump.</summary>
    public float floatValue;
    public string stringValue = "";

    /// <summary>The number of jumps, or the index of a blend shape.</summary>
    public int intValue;
    public Color colorValue = Color.White;
    public Callbacks? onStartEvent;
    public Callbacks? onCompleteEvent;

    /// <summary>A copy with its own curve and without the two events.</summary>
    public TweenSettings GetCopy()
    {
        var copy = (TweenSettings)MemberwiseClone();
        copy.curve = new Curve([.. curve.Keys]);
        copy.onStartEvent = copy.onCompleteEvent = null;
        return copy;
    }
}
