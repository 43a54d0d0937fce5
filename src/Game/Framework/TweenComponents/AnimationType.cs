/*
 * Each value picks a branch in DTAnimation.Animate, which throws for one it cannot match.
 */
namespace TweenComponents;

/// <summary>What one tween animates.</summary>
public enum AnimationType
{
    Move,
    LocalMove,
    Scale,
    Rotate,
    LocalRotate,
    Jump,
    LocalJump,
    UISize,
    UIPosition,
    UIPivot,
    UIColor,
    UIFade,
    Slider,
    BlendShape,
    UICanvasGroupFade,
}
