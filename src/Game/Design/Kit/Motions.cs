using TweenComponents;

namespace Craterfall.Design;

/// <summary>Endless small movements that keep a screen alive.</summary>
public static class Motions
{
    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static TweenAnimationComponent Spin(this Entity entity, float seconds) => entity.Repeat(new TweenSettings
    {
        animation = AnimationType.LocalRotate,
        vector3Value = new Vector3(0, 0, -360),
        isRelative = true,
        duration = seconds,
    });

    /// <summary>Swells to a scale and back, each way in so many seconds.</summary>
    public static TweenAnimationComponent Pulse(this Entity entity, float scale, float seconds) =>
        entity.Sway(AnimationType.Scale, new Vector3(scale - 1), seconds);

    /// <summary>Rises and sinks again, each way in so many seconds.</summary>
    public static TweenAnimationComponent Bob(this Entity entity, float height, float seconds) =>
        entity.Sway(AnimationType.LocalMove, new Vector3(0, height, 0), seconds);

    /// <summary>Keeps a motion still until something plays it.</summary>
    public static T OnDemand<T>(this T motion)
        where T : DTAnimation
    {
        motion._behaviour.playOnAwake = false;
        return motion;
    }

    private static TweenAnimationComponent Sway(this Entity entity, AnimationType kind, Vector3 by, float seconds) =>
        entity.Repeat(new TweenSettings
        {
            animation = kind,
            vector3Value = by,
            isRelative = true,
            duration = seconds,
            ease = Ease.InOutSine,
            loopType = LoopType.Yoyo,
        });

    private static TweenAnimationComponent Repeat(this Entity entity, TweenSettings settings)
    {
        settings.transformValue = entity.Transform;
        settings.loopsCount = -1;
        return entity.Add(new TweenAnimationComponent { _settings = settings });
    }
}
