namespace TweenComponents;

/// <summary>What becomes of a living tween when its component is disabled.</summary>
public enum OnDisableBehaviour
{
    Nothing,
    Kill,
    Complete,
    Pause,
}
