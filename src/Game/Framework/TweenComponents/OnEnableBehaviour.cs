namespace TweenComponents;

/// <summary>What becomes of a living tween when its component is enabled.</summary>
public enum OnEnableBehaviour
{
    Nothing,
    Unpause,
    Restart,
}
