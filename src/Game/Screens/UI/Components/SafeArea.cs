namespace UI.Components;

/// <summary>Puts the nearest rectangle, on its object or above it, on its parent's origin.</summary>
public sealed class SafeArea : Component
{
    protected override void Start() => Entity.GetInParents<RectTransform>()?.LocalPosition = Vector3.Zero;
}
