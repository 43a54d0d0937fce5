namespace TweenComponents;

/// <summary>What becomes of a living tween when its component is destroyed.</summary>
public enum OnDestroyBehaviour
{
    Nothing,
    Kill,
    Complete,
}
