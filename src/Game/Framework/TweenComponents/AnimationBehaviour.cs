namespace TweenComponents;

/// <summary>How an animation follows the life of its component.</summary>
[Design]
public sealed class AnimationBehaviour
{
    public bool playOnAwake = true;
    public OnDisableBehaviour onDisable;
    public OnEnableBehaviour onEnable;
    public OnDestroyBehaviour onDestroy = OnDestroyBehaviour.Kill;
    public DTAnimationEvents events = new();
}
