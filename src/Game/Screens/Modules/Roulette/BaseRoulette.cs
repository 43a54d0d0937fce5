namespace UIModule.Roulette;

/// <summary>
/// A boost meter: slots with a multiplier each, and a needle that sweeps over them until it is stopped.
/// </summary>
public class BaseRoulette : Component
{
    private const float HighlightScale = 1.2f;

    /// <summary>From left to right.</summary>
    [Design] public required List<RouletteElement> slices;

    /// <summary>What shows each of the <see cref="slices"/>.</summary>
    [Design] public List<Transform> slicesTr = [];
    [Design] public required Arrow _arrow;
    [Design] public float angleWheel;
    [Design] public float offsetYarrow;

    /// <summary>Seconds for one sweep there and back.</summary>
    [Design] public float arrowDuration = 2;

    // The look, for whatever lays the slots out.
    [Design] public bool IsRotateLabelByAngleSlot;
    [Design] public Sprite? _slotTemplate;
    [Design] public float wheelSize;
    [Design] public float wheelYOffset;
    [Design] public float _fontSize = 48;

    /// <summary>The area that the slots are laid out in, and cut off at.</summary>
    [Design] public RectClip? _mask;

    /// <summary>The template of a slot's label, which gives its colour and outline.</summary>
    [Design] public Label? _font;

    private IRouletteListener? _rouletteListener;
    private int _currentSlot;

    /// <summary>With the boost of the slot that the needle has just entered.</summary>
    public event Action<int>? OnValueChanged;

    public void Activate() => InitArrow(slices.Count);

    public void SetActionImplementation(IRouletteListener listener) => _rouletteListener = listener;

    /// <summary>Stops the needle and hands the boost under it to the listener.</summary>
    public void GetResultAction()
    {
        var boost = GetResult();
        _rouletteListener?.OnGetResult(boost);
    }

    /// <summary>Stops the needle and returns the boost under it.</summary>
    public int GetResult()
    {
        _arrow.Disable();
        return slices[_currentSlot].boost;
    }

    public void DeclineAction()
    {
        _arrow.DisableForce();
        _rouletteListener?.OnDecline();
    }

    protected virtual void InitArrow(int count) { }

    protected override void Awake() => _arrow.OnValueChanged += Highlight;

    protected override void OnDestroy() => _arrow.OnValueChanged -= Highlight;

    private void Highlight(int slot)
    {
        _currentSlot = slot;
        slicesTr.ForEach(slice => slice.LocalScale = Vector3.One);
        slicesTr[slot].LocalScale *= HighlightScale;
        OnValueChanged?.Invoke(slices[slot].boost);
    }

    /// <summary>One slot.</summary>
    public sealed class RouletteElement
    {
        public int boost = 1;
        public Color fillColor = Color.White;
    }
}
