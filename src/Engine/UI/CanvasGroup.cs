namespace Craterfall.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and under its object.</summary>
public sealed class CanvasGroup : Component
{
    [Design]
    public float Alpha { get; set; } = 1;

    [Design]
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer reaches what lies behind. Alpha has no say in this.</summary>
    [Design]
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Transform? transform) =>
        transform is null ||
        (transform.Entity.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } &&
            AllowsInteraction(transform.Parent));
}
