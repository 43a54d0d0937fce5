namespace Craterfall.Engine;

/// <summary>How a tween's progress bends over its time.</summary>
public enum Ease
{
    /// <summary>The tween's curve if it has one, else <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InBack,
    OutBack,
    InOutBack,
}
