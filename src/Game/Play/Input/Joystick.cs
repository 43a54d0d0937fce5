/*
 * Turns a press and its drags into a direction measured in radii of the background. OnPointerDown
 * marks the stick as held and OnDrag computes the input, passes it through HandleInput and places
 * the handle; OnPointerUp reports the direction and returns the stick to rest. Drags and releases
 * count only while it is held. Start must have found the canvas before a drag can have any effect.
 */
namespace GameInput;

/// <summary>
/// An on-screen stick: a press anywhere on the control pulls the handle from the background's centre.
/// </summary>
public class Joystick : Component, IPressTarget, IDragTarget
{
    /// <summary>The handle's travel, in radii of the background.</summary>
    [Design] public float handleRange = 1;
    /// <summary>
    /// A pull of this length or less counts as none, measured in radii of the background: at 0.2, a
    /// pull of exactly 0.2 gives zero.
    /// </summary>
    [Design] public float deadZone;
    [Design] public AxisOptions axisOptions;
    [Design] public bool snapX;
    [Design] public bool snapY;
    [Design] public required RectTransform background;
    [Design] public required RectTransform handle;

    protected RectTransform baseRect = null!;
    private Canvas? canvas;

    /// <summary>None on an overlay, whose world is the screen.</summary>
    private Camera? cam;

    private Vector2 input;
    private bool isEnabled = true;
    private bool isHeld;

    public Action<Vector2>? OnJoystickDown { get; set; }

    public Action<Vector2>? OnJoystickUp { get; set; }

    public Action? OnJoystickLost { get; set; }

    public float Horizontal => snapX ? Snap(input.X, AxisOptions.Horizontal) : input.X;

    public float Vertical => snapY ? Snap(input.Y, AxisOptions.Vertical) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    public float HandleRange => handleRange;

    public float DeadZone => deadZone;

    public AxisOptions AxisOptions => axisOptions;

    public bool SnapX => snapX;

    public bool SnapY => snapY;

    /// <summary>A joystick disabled while held returns to rest without telling of a release.</summary>
    public void SetJoystickEnabled(bool enabled)
    {
        isEnabled = enabled;
        canvas?.Enabled = enabled;
        if (!enabled)
        {
            Rest();
        }
    }

    public void OnPointerDown(Vector2 position)
    {
        if (isEnabled)
        {
            isHeld = true;
            // Sets the input first, so that the handlers get this press's direction and not the
            // resting zero.
            OnDrag(position, Vector2.Zero);
            OnJoystickDown?.Invoke(Direction);
        }
    }

    public void OnDrag(Vector2 position, Vector2 delta)
    {
        if (!isHeld || canvas is null)
        {
            return;
        }

        cam = canvas.Camera;
        var centre = cam?.WorldToScreen(background.Position) ?? background.Position.XY();
        var radius = background.SizeDelta / 2;
        // With a background 200 wide and a canvas scale of 2, the radius is 200 on the screen, so
        // a press 100 to the right of the centre gives 0.5.
        input = (position - centre) / (radius * canvas.ScaleFactor);
        input *= axisOptions switch
        {
            AxisOptions.Horizontal => Vector2.UnitX,
            AxisOptions.Vertical => Vector2.UnitY,
            _ => Vector2.One,
        };
        // May replace the input, so the handle is placed only afterwards and shows the limited
        // pull.
        HandleInput(input.Length(), input.Normalized(), radius, cam);
        handle.AnchoredPosition = input * radius * handleRange;
    }

    public void OnPointerUp(Vector2 position, bool isClick)
    {
        if (isHeld)
        {
            // Told before Rest, which zeroes the input that Direction reads.
            OnJoystickUp?.Invoke(Direction);
            Rest();
        }
    }

    public void OnPointerLost()
    {
        if (isHeld)
        {
            // The stick stays held here, so the OnPointerUp that follows still reports a release
            // and brings it to rest.
            OnJoystickLost?.Invoke();
        }
    }

    protected override void Start()
    {
        handleRange = Math.Abs(handleRange);
        deadZone = Math.Abs(deadZone);
        baseRect = Entity.Require<RectTransform>();
        canvas = Entity.GetInParents<Canvas>();
        if (canvas is null)
        {
            Log.Error("The Joystick is not placed inside a canvas");
        }

        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = new Vector2(0.5f);
        handle.AnchoredPosition = Vector2.Zero;
        SetJoystickEnabled(true);
    }

    /// <summary>The radius and the camera are for kinds of joystick that move their background.</summary>
    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? camera) =>
        input = magnitude <= deadZone ? Vector2.Zero : magnitude > 1 ? normalised : input;

    private void Rest()
    {
        // With this cleared, later drags and the release of the same press do nothing.
        isHeld = false;
        input = handle.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>With both axes free the stick snaps to the nearest of eight directions.</summary>
    private float Snap(float value, AxisOptions axis)
    {
        // The angle between the pull and straight up, whichever side it leans to. A pull at 10
        // degrees is 80 from up, so the vertical part becomes 0 and the horizontal part 1.
        var fromUp = Math.Abs(Angles.Delta(90, Angles.Of(input)));
        var isAcrossAxis = axis == AxisOptions.Horizontal
            ? fromUp is < 22.5f or > 157.5f
            : fromUp is > 67.5f and < 112.5f;
        return axisOptions == AxisOptions.Both && isAcrossAxis ? 0 : Math.Sign(value);
    }
}
