namespace Craterfall.Engine;

/// <summary>Scales the canvas on its object, so that a layout made for another resolution fits the screen.</summary>
public sealed class CanvasScaler : Component
{
    [Design]
    public Vector2 ReferenceResolution { get; init; } = Screen.Size;

    /// <summary>0 fits the width, 1 the height.</summary>
    [Design]
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            if (IsAwake)
            {
                Entity.Get<Canvas>()?.FitToScreen();
            }
        }
    }

    internal float Factor =>
        MathF.Pow(Screen.Width / ReferenceResolution.X, 1 - MatchWidthOrHeight) *
        MathF.Pow(Screen.Height / ReferenceResolution.Y, MatchWidthOrHeight);
}
