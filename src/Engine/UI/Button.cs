namespace Craterfall.Engine;

/// <summary>Clicks when the pointer is pressed and released on a blocking graphic on or under its object.</summary>
public class Button : Component, IPressTarget
{
    [Design]
    public Callbacks OnClick { get; init; } = new();

    [Design]
    public bool Interactable { get; set; } = true;

    /// <summary>Its own flag and those of the groups above it.</summary>
    public bool IsInteractable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>Whether the pointer is holding it down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Its middle, on the screen.</summary>
    public Vector2 ScreenCentre =>
        Entity.GetInParents<Canvas>()!.WorldToScreen(((RectTransform)Transform).WorldRect.Centre.WithZ());

    /// <summary>Whether a tap on its middle would click it now.</summary>
    public bool IsTappable =>
        IsInteractable && Runtime.Current.Input.GraphicAt(ScreenCentre)?.Entity.GetInParents<IPressTarget>() == this;

    public virtual void OnPointerDown(Vector2 position) => IsPressed = IsInteractable;

    public virtual void OnPointerUp(Vector2 position, bool isClick)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (isClick && wasPressed && IsInteractable)
        {
            Click();
        }
    }

    protected virtual void Click() => OnClick.Invoke();

    protected internal override void OnDisable() => IsPressed = false;
}
