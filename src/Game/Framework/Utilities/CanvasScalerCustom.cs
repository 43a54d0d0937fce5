namespace WexoGames.Modules.Utilities;

/// <summary>Makes its canvas fit the screen's height on a tablet, and its width on a phone.</summary>
public sealed class CanvasScalerCustom : Component
{
    private const float LargestPhoneInches = 6.5f;

    private CanvasScaler _canvasScaler = null!;

    /// <summary>Infinite when the screen does not tell its density.</summary>
    public static float DeviceDiagonalSizeInInches()
    {
        var inches = (Screen.Size / Runtime.Current.Host.Dpi).Length();
        Log.Info($"Getting device inches: {inches}");
        return inches;
    }

    /// <summary>A large screen that is less than twice as long as it is wide, whichever way it is held.</summary>
    public static bool IsTablet(int width, int height, float inches) =>
        Math.Max(width, height) / Math.Min(width, height) < 2 && inches > LargestPhoneInches;

    protected override void Awake() => _canvasScaler = Entity.Require<CanvasScaler>();

    protected override void Start() =>
        _canvasScaler.MatchWidthOrHeight = IsTablet(Screen.Width, Screen.Height, DeviceDiagonalSizeInInches()) ? 1 : 0;
}
