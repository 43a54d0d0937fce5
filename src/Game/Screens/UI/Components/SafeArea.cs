using Craterfall.Play;

namespace UI.Components;

/// <summary>Puts the nearest rectangle, on its object or above it, on its parent's origin.</summary>
public sealed class SafeArea : Component, IGizmoSource
{
    private RectTransform? rectTransform;

    public void DrawGizmos(Gizmos gizmos)
    {
        if (rectTransform is not null)
        {
            gizmos.Box(rectTransform.WorldRect, new Color(0, 1, 0));
        }
    }

    protected override void Start()
    {
        rectTransform = Entity.GetInParents<RectTransform>();
        rectTransform?.LocalPosition = Vector3.Zero;
    }
}
